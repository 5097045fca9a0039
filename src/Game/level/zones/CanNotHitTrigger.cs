namespace MorningRoute.Game;

/// <summary>While the vehicle is inside, its collisions count for the side tasks.</summary>
public sealed class CanNotHitTrigger : Component
{
    protected override void ZoneEntered(Collider other) => Note(other, inside: true);

    protected override void ZoneLeft(Collider other) => Note(other, inside: false);

    private static void Note(Collider other, bool inside)
    {
        if (other.IsParkCube())
            CarParkGameRule.single.ingameMission.isInCanNotHitTrigger = inside;
    }
}
