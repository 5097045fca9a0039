namespace MorningRoute.Game;

/// <summary>The pin over a goal. It bobs, faces the camera, and shrinks away before it could fill the view.</summary>
public sealed class GoalPin : Component
{
    private const float GoneWithin = 16, FullBeyond = 34, Bob = 0.35f;

    private Vector3 home;

    protected override void Wake() => home = Transform.LocalPosition;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var toCamera = (camera.Transform.Position - Transform.Position).Flat();
        Transform.LocalPosition = home + Vectors.Up * (Bob * MathF.Sin(3 * Clock.Time));
        Transform.Rotation = Rotations.Euler(0, toCamera.Yaw(), 0);
        Transform.LocalScale = new(Scalar.SmoothStep(0, 1.2f, Scalar.InverseLerp(GoneWithin, FullBeyond, toCamera.Length())));
    }
}
