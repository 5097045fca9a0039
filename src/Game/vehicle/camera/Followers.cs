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

/// <summary>Gives its object the pitch of a target, and no other turn.</summary>
public sealed class RotateFollow : Component
{
    public Transform? target;

    protected override void Update()
    {
        if (target.Exists())
            Transform.LocalEuler = Vector3.UnitX * target.Euler.X;
    }
}
