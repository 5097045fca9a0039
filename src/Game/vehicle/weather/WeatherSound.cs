namespace MorningRoute.Game;

/// <summary>Plays the background sound that goes with the weather in force: birds by day, crickets at dusk.</summary>
public sealed class WeatherSound : Component
{
    [Required] public SceneChanger weather = null!;

    /// <summary>One for each of the weather's presets; an empty name is silence.</summary>
    [SoundName]
    public string[] sounds = [];

    private string playing = "";

    protected override void Update() =>
        Play(weather.Applied is { } preset ? sounds[Array.IndexOf(weather.weatherList, preset)] : "");

    protected override void Disabled() => Play("");

    private void Play(string sound)
    {
        if (sound == playing)
            return;
        AudioManager.Stop(playing);
        AudioManager.Play(playing = sound);
    }
}
