namespace MorningRoute.Game;

/// <summary>Where the vehicle must not be, such as deep water. Crossing its border either way is an accident.</summary>
public sealed class DeadZone : Component
{
    /// <summary>Tells zones apart for whoever places them; it is not drawn in the game.</summary>
    public Colour color;

    [SoundName] public string? entrySound;

    protected override void ZoneEntered(Collider other)
    {
        if (other.IsParkCube() && entrySound is not null)
            AudioManager.Play(entrySound);
        ZoneLeft(other);
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.IsParkCube())
            CarParkGameRule.single.OrNull()?.CarDead();
    }
}

/// <summary>A finish line: driving into it wins the level.</summary>
public sealed class EndTriger : Component
{
    protected override void ZoneEntered(Collider other)
    {
        if (other.IsPlayer())
            MessageHub.Post(this, Messages.MissionComplete);
    }
}

/// <summary>Announces that the vehicle has left the playing area.</summary>
public sealed class OutSideTriger : Component
{
    protected override void ZoneEntered(Collider other)
    {
        if (other.IsPlayer())
            MessageHub.Post(this, Messages.OutSide);
    }
}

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
