namespace MorningRoute.Game;

/// <summary>Makes its object's source an effect that also falls silent while game time is frozen.</summary>
public sealed class SoundVolumeCheck : Component
{
    public SoundSource? targetSoundSource;

    public void Reset() => targetSoundSource = Get<SoundSource>();

    protected override void Start()
    {
        Reset();
        SoundSetting.AdditionSoundAudio(targetSoundSource, muteInTimeFreeze: true);
    }
}
