namespace MorningRoute.Platform.Audio;

/// <summary>A fader over several sound groups.</summary>
public sealed class SoundBus
{
    public string name = "";
    public float volume = 1;
}
