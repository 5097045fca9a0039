namespace MorningRoute.Game;

/// <summary>A scene's background sound, which plays from the start until the component is disabled.</summary>
public sealed class SceneSoundPlay : Component
{
    [SoundName]
    public string soundName = "Water_OceanLoop";

    protected override void Start() => AudioManager.Play(soundName);

    protected override void Disabled() => AudioManager.Stop(soundName);
}
