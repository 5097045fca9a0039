namespace MorningRoute.Game;

/// <summary>Keeps its object on a target and facing the same way.</summary>
public sealed class FixToTarget : Component
{
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target.Exists())
            Transform.SetPose(target.Position, Rotations.Look(target.Forward));
    }
}
