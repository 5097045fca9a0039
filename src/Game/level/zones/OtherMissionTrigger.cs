namespace MorningRoute.Game;

/// <summary>While the vehicle is inside, the guide arrow points at the optional targets.</summary>
public sealed class OtherMissionTrigger : Component
{
    protected override void ZoneEntered(Collider other)
    {
        if (other.IsParkCube())
            CarParkGameRule.single.ChangeToLookOther();
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.IsParkCube())
            CarParkGameRule.single.ChangeToLookMain();
    }
}
