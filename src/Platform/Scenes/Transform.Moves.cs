namespace MorningRoute.Platform.Scenes;

public partial class Transform
{
    public Vector3 Forward => Vectors.Forward.Rotated(Rotation);

    public Vector3 Right => Vectors.Right.Rotated(Rotation);

    public Vector3 Up => Vectors.Up.Rotated(Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Undoes one parent at a time, so that a scale of 0 loses only its own axis.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(((Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition).Rotated(LocalRotation.Inverse()), LocalScale, default);

    public Vector3 DirectionToWorld(Vector3 localDirection) => localDirection.Rotated(Rotation);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetPose(Transform other) => SetPose(other.Position, other.Rotation);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalised() is var direction && direction != default)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 step) => Position += DirectionToWorld(step);

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));
}
