namespace MorningRoute.Game;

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
