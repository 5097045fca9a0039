/*
 * Keeps three shared lists of sources so that the switches and frozen time can silence them. The
 * public methods add sources through Register, which drops destroyed entries, refuses duplicates
 * and gives newcomers the current state of their switch. Adding an effect also makes sure that a
 * lasting SoundSetting exists, because its Update is what calls FollowTimeFreeze; a scene without
 * a SoundSetting of its own would otherwise never notice a freeze.
 */
namespace MorningRoute.Game;

// The registries of sources that do not play through the audio manager.
public sealed partial class SoundSetting
{
    public static readonly List<SoundSource> additionSoundList = [], additionSoundMuteInTimeFreezeList = [], additionMusicList = [];

    /// <summary>The freeze state that was last applied to <see cref="additionSoundMuteInTimeFreezeList"/>.</summary>
    public static bool preNotMuteTimeFreeze;

    public static SoundSetting? TimeFreezeChecker;

    public static bool IsTimeFreeze => TimeManager.IsTimeFreeze;

    public static void AdditionSoundAudio(SoundSource? audio, bool muteInTimeFreeze) =>
        Register(EffectsList(muteInTimeFreeze), audio, MixerMuted);

    public static void AdditionSoundAudio(IReadOnlyList<SoundSource> audios, bool muteInTimeFreeze) =>
        Register(EffectsList(muteInTimeFreeze), audios, MixerMuted);

    public static void AdditionMusicAudio(SoundSource? audio) => Register(additionMusicList, audio, MusicMuted);

    public static void AdditionMusicAudio(IReadOnlyList<SoundSource> audios) => Register(additionMusicList, audios, MusicMuted);

    /// <summary>
    /// Sources already in the wanted state are skipped, so repeating a call does not pause or
    /// resume them again.
    /// </summary>
    public static void ToggleMute(IReadOnlyList<SoundSource> list, bool mute)
    {
        foreach (var source in list.Where(source => source.Exists() && source.Mute != mute))
        {
            source.Mute = mute;
            if (mute)
                source.Pause();
            else
                source.Resume();
        }
    }

    private static List<SoundSource> EffectsList(bool muteInTimeFreeze)
    {
        EnsureChecker();
        return muteInTimeFreeze ? additionSoundMuteInTimeFreezeList : additionSoundList;
    }

    /// <summary>
    /// Only a newcomer gets its mute flag set, and it is not paused. The overload for lists runs
    /// ToggleMute over all it was given, sources registered earlier included.
    /// </summary>
    private static void Register(List<SoundSource> registry, SoundSource? audio, bool muted)
    {
        if (TryAppend(registry, audio))
            audio!.Mute = muted;
    }

    private static void Register(List<SoundSource> registry, IReadOnlyList<SoundSource> audios, bool muted)
    {
        foreach (var audio in audios)
            TryAppend(registry, audio);
        ToggleMute(audios, muted);
    }

    private static bool TryAppend(List<SoundSource> registry, SoundSource? audio)
    {
        registry.RemoveAll(source => !source.Exists());
        if (!audio.Exists() || registry.Contains(audio))
            return false;
        registry.Add(audio);
        return true;
    }

    private static void EnsureChecker()
    {
        if (TimeFreezeChecker.Exists())
            return;
        TimeFreezeChecker = World.Create("SoundsTimeFreezeChecker").Add<SoundSetting>();
        World.KeepAcrossScenes(TimeFreezeChecker.Owner);
    }

    /// <summary>
    /// While effects are muted a change is not recorded, so it is caught up after unmuting. If time
    /// freezes, effects are muted and time then thaws, the field stays true until the switch is on
    /// again, and only then turns false.
    /// </summary>
    private static void FollowTimeFreeze()
    {
        if (preNotMuteTimeFreeze == IsTimeFreeze || MixerMuted)
            return;
        preNotMuteTimeFreeze = IsTimeFreeze;
        ToggleMute(additionSoundMuteInTimeFreezeList, IsTimeFreeze);
    }
}
