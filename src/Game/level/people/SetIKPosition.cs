namespace MorningRoute.Game;

/// <summary>Draws one hand or foot to a point near a target, easing in over half a second.</summary>
public sealed class SetIKPosition : LimbControl
{
    public Transform? target;
    public Limb type;

    /// <summary>The point, in the target's frame.</summary>
    public Vector3 offset;

    public float weight;
    public Vector3 pos;

    protected override void Enabled()
    {
        base.Enabled();
        weight = 0;
    }

    protected override void SetGoals(Animator limbs)
    {
        if (!target.Exists())
            return;
        pos = target.ToWorld(offset);
        weight = Scalar.MoveTowards(weight, 1, 2 * Clock.Delta);
        ref var goal = ref limbs.Goal(type);
        (goal.PositionWeight, goal.Position, goal.Rotation) = (weight, pos, target.Rotation);
    }
}
