namespace MorningRoute.Platform.Audio;

/// <summary>A sound as the game names it: the recordings that may be played for it, and how.</summary>
public sealed class SoundGroup
{
    public string name = "";
    public string bus = "";

    /// <summary>One of them is picked each time.</summary>
    public List<Sound> clips = [];

    public float volume = 1;
    public float pitch = 1;

    /// <summary>How far the pitch may stray either way, so that repeats do not sound mechanical.</summary>
    public float pitchSpread;

    public bool loop;

    /// <summary>How many may play at once; one more stops the oldest.</summary>
    public int limit = 3;
}
