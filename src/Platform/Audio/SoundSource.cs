namespace MorningRoute.Platform.Audio;

/// <summary>
/// Plays one sound from its object. It keeps its own place in the sound on the real clock, so the game sees the same with a
/// sound device and without one.
/// </summary>
public class SoundSource : Component
{
    private Voice? voice;
    private bool started;
    private float time, wait;

    [Authored]
    public Sound? Clip { get; set; }

    [Authored]
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave higher.</summary>
    [Authored]
    public float Pitch { get; set; } = 1;

    [Authored]
    public bool Loop { get; set; }

    /// <summary>Whether it starts playing each time it is enabled.</summary>
    [Authored]
    public bool PlayOnWake { get; set; }

    /// <summary>Whether it is heard from where it is, instead of alike in both ears.</summary>
    [Authored]
    public bool Spatial { get; set; }

    /// <summary>Within this distance a spatial sound has its full volume.</summary>
    [Authored]
    public float MinDistance { get; set; } = 10;

    /// <summary>Beyond this distance a spatial sound is silent.</summary>
    [Authored]
    public float MaxDistance { get; set; } = 100;

    [Authored]
    public bool Mute { get; set; }

    /// <summary>True from <see cref="Play()"/> to the sound's end, except while paused.</summary>
    public bool IsPlaying => started && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>The place in the sound, in seconds. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Silence();
        }
    }

    /// <summary>A factor on the volume, for sources that belong to a larger mix.</summary>
    protected virtual float Level => 1;

    public void Play() => PlayAfter(0);

    public void PlayAfter(float seconds)
    {
        if (started)
            Stop();
        started = Clip is not null && Owner.IsActive;
        wait = seconds;
    }

    public void Pause() => IsPaused = started;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        (started, IsPaused) = (false, false);
        Time = 0;
    }

    protected override void Enabled()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void LateUpdate()
    {
        if (!started || Clip is null)
            return;
        if (wait > 0)
        {
            wait -= IsPaused ? 0 : Clock.RealDelta;
            return;
        }
        Feed(Clip);
        time += IsPaused ? 0 : Clock.RealDelta * Math.Max(Pitch, 0);
        if (time < Clip.Length)
            return;
        if (Loop && Clip.Length > 0)
        {
            time %= Clip.Length;
            return;
        }
        // The device runs a little behind, so the voice is left to play its last moments.
        voice = null;
        Stop();
    }

    protected override void Disabled() => Stop();

    // Frames stand still while the game is put aside, but the device does not.
    protected override void ApplicationPaused(bool paused) => voice?.Paused = paused || IsPaused;

    private void Feed(Sound clip)
    {
        if (Mixer.Current is not { } mixer)
            return;
        var ears = Spatial ? SoundListener.Hear(Transform.Position, MinDistance, MaxDistance) : Vector2.One;
        var fresh = voice is null;
        voice ??= new Voice(clip, time);
        (voice.Gain, voice.Pitch) = (Mute ? Vector2.Zero : ears * Scalar.Clamp01(Volume) * Level, Pitch);
        (voice.Loop, voice.Paused) = (Loop, IsPaused);
        if (fresh)
            mixer.Add(voice);
    }

    private void Silence()
    {
        voice?.Stopped = true;
        voice = null;
    }
}
