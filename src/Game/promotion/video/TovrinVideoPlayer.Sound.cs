/*
 * Passes the mute setting on to the sound sources of a video, through SourcesOf, which logs an
 * error and gives none if the player is missing or puts out its sound directly.
 */
using MorningRoute.Game;

namespace TovrinSystem;

public sealed partial class TovrinVideoPlayer
{
    [Authored]
    public bool mute
    {
        get;
        set
        {
            // Before waking the value is only stored, and Wake applies it through FreshMuteState.
            field = value;
            if (IsAwake)
                FreshMuteState();
        }
    }

    public static void SetMute(VideoPlayer? videoCtrl, bool flag)
    {
        foreach (var source in SourcesOf(videoCtrl))
            source.Mute = flag;
    }

    /// <summary>
    /// The first source speaks for all, since SetMute gives them one value; without a source the
    /// answer is false.
    /// </summary>
    public static bool GetMute(VideoPlayer? videoCtrl) => SourcesOf(videoCtrl).FirstOrDefault() is { Mute: true };

    public void FreshMuteState() => SetMute(videoCtrl, mute);

    // A video that sounds unasked obeys the player's sound switch; a muted one is heard only by the player's own choice.
    protected override void Start()
    {
        if (!mute)
            videoCtrl.TrackSources.ForEach(source => SoundSetting.AdditionSoundAudio(source, muteInTimeFreeze: false));
    }

    private static IEnumerable<SoundSource> SourcesOf(VideoPlayer? videoCtrl)
    {
        if (!videoCtrl.Exists())
            TovrinDebug.LogError(" -> Null videoCtrl gameobject ");
        else if (videoCtrl.SoundOutput == VideoSoundOutput.Direct)
            TovrinDebug.LogError($"{videoCtrl.Owner.Name} -> Error videoCtrl.audioOutputMode of {videoCtrl.SoundOutput}");
        else
            return videoCtrl.TrackSources.Where(source => source.Exists())!;
        return [];
    }
}
