namespace MorningRoute.Game;

/// <summary>Keeps its object facing another, upright to its root and rolled by a fixed angle.</summary>
public sealed class AxisForward : Component
{
    public Transform? targetTransform;
    public float rotationAdjust;

    protected override void Update()
    {
        if (targetTransform.Exists())
            Transform.Rotation = Rotations.Look(targetTransform.Position - Transform.Position, Owner.Root.Transform.Up)
                * Rotations.Euler(0, 0, rotationAdjust);
    }
}
