namespace MorningRoute.Game;

/// <summary>A remembered pose in the world, with its rotation in degrees.</summary>
public sealed class TransformInfo
{
    public Vector3 position, rotation;

    public void SaveInfo(Transform targetTransform) => (position, rotation) = (targetTransform.Position, targetTransform.Euler);

    public void LoadInfo(Transform targetTransform) => targetTransform.SetPose(position, Rotations.Euler(rotation));
}
