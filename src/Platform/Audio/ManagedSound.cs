namespace MorningRoute.Platform.Audio;

/// <summary>A source that the audio manager made for one playing. It follows a master volume and leaves when it is over.</summary>
internal sealed class ManagedSound : SoundSource
{
    private float fade = 1, fadeSpeed;

    /// <summary>The sound group it plays for; none for a song.</summary>
    public SoundGroup? Group { get; private set; }

    protected override float Level => fade * (Group is null ? AudioManager.MusicVolume : AudioManager.EffectsVolume);

    public static ManagedSound Make(string name, SceneObject? parent, Sound clip, SoundGroup? group)
    {
        var source = (parent?.AddChild(name) ?? World.Create(name)).Add<ManagedSound>();
        (source.Clip, source.Group) = (clip, group);
        return source;
    }

    public void FadeOut(float seconds)
    {
        if (seconds > 0 && IsPlaying)
            fadeSpeed = fade / seconds;
        else
            Stop();
    }

    protected override void LateUpdate()
    {
        fade = MathF.Max(0, fade - fadeSpeed * Clock.RealDelta);
        base.LateUpdate();
        if (fade == 0 || !(IsPlaying || IsPaused))
            Owner.Destroy();
    }
}
