namespace MorningRoute.Game;

/// <summary>A zone, as under a roof, that holds the rain off while the player's vehicle is in it.</summary>
public sealed class NoRainTrigger : Component
{
    /// <summary>The scene's own, unless given.</summary>
    public SceneChanger? sceneChanger;

    protected override void Start() => sceneChanger ??= World.Find<SceneChanger>();

    protected override void ZoneEntered(Collider other)
    {
        if (other.IsParkCube())
            sceneChanger?.StopRain();
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.IsParkCube())
            sceneChanger?.StartRain();
    }
}
