/*
 * Connects the controls of a test screen to a video player and shows its state. Start hooks up the
 * buttons, scans the cache folder and then adds the handlers of the fields and the mute toggle.
 * Loading goes through videoPlayer, while playback, loop and speed act on scrMedia directly.
 * Update rewrites both state texts each frame.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>A test screen for the video player: plays the files of a folder, with its sound, loop and speed at hand.</summary>
public sealed partial class MedaiPlayerTestDemo : Component
{
    [Required] public TovrinVideoPlayer videoPlayer = null!;
    [Required] public VideoPlayer scrMedia = null!;
    public UiText? infoText, stateInfoText;
    public UiToggle? videoSoundMute;
    public float currentSpeed = 1;
    public List<float> speedList = [0.5f, 1, 2, 4];

    public void ChangeMuteState(bool flag)
    {
        Log.Error($"ChangeMuteState{flag} -> {Clock.RealTime}");
        TovrinVideoPlayer.SetMute(scrMedia, flag);
        // Reads the state back from the player, so the text shows what took effect and not what
        // was asked for.
        FreshSoundSourceState();
    }

    public void FreshSoundSourceState() => infoText.OrNull()?.Text = $" -> mute :{TovrinVideoPlayer.GetMute(scrMedia)}";

    public void FreshStateInfo() => stateInfoText.OrNull()?.Text =
        $" ->loop {scrMedia.Loop} ->Szie :({scrMedia.Width} , {scrMedia.Height})"
        + $" -> texture size {(scrMedia.Picture is { } picture ? $"{picture.Width}.{picture.Height}" : " null")}"
        + $" ->Speed :{currentSpeed} ->Duration :({scrMedia.Frame} / {scrMedia.FrameCount}) \n"
        + $"->State :-> isPlaying {scrMedia.IsPlaying}-> isPaused {scrMedia.IsPaused}-> isPrepared {scrMedia.IsPrepared}";

    public void ToggleInverseLoop() => scrMedia.Loop = !scrMedia.Loop;

    /// <summary>A speed that is not in the list is followed by the first.</summary>
    public void NextSpeed()
    {
        // At speed 4 the index is 3, and (3 + 1) % 4 leads back to 0.5. An absent speed has index
        // -1, hence also entry 0. The count test prevents a division by zero.
        if (speedList.Count > 0)
            SetSpeed(speedList[(speedList.IndexOf(currentSpeed) + 1) % speedList.Count]);
    }

    /// <summary>
    /// Speed changes should go through here: the state text and NextSpeed read currentSpeed, not
    /// the player.
    /// </summary>
    public void SetSpeed(float speed) => scrMedia.Speed = currentSpeed = speed;

    public void NormalSpeed() => SetSpeed(1);

    /// <summary>A paused video starts over.</summary>
    public void Play()
    {
        if (scrMedia is { IsPaused: true, IsPlaying: false })
            scrMedia.Stop();
        scrMedia.Play();
    }

    public void Pause() => scrMedia.Pause();

    public void Stop() => scrMedia.Stop();

    public void UnLoad() => Stop();

    /// <summary>Hears the end of each pass; a place for a breakpoint.</summary>
    public void OnEnd(VideoPlayer player)
    {
    }

    protected override void Start()
    {
        // Must come before the scan: it labels the buttons with numbers, which would otherwise
        // overwrite the file names.
        AddButtonsLister();
        ChangeToCacheDir();
        scrMedia.Ended.Add(OnEnd);
        folderInputField?.Submitted.Add(FoldEndEditor);
        videoFileInputField?.Text = currentVideoName;
        videoFileInputField?.Submitted.Add(FileEndEditor);
        // Set before the handler is added, so that taking over the player's state does not call
        // ChangeMuteState.
        videoSoundMute?.IsOn = TovrinVideoPlayer.GetMute(scrMedia);
        videoSoundMute?.Changed.Add(ChangeMuteState);
    }

    protected override void Update()
    {
        FreshStateInfo();
        FreshSoundSourceState();
    }
}
