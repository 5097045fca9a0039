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
