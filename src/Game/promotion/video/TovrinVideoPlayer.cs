using MorningRoute.Game;

namespace TovrinSystem;

/// <summary>
/// Plays a cached video in an image. It has one look while there is a video, and another without one or without a decoder.
/// </summary>
public sealed partial class TovrinVideoPlayer : Component
{
    public string videoFilePath = "";

    /// <summary>Started when a new video begins to load.</summary>
    public ColorAniamtion? loadFaceAnimation;

    public UiImage? videoRawImage;
    [Required] public VideoPlayer videoCtrl = null!;
    public List<TovrinVideoPlayerStates?> playerState = [];

    /// <summary>Shown while the video has no picture; black unless given.</summary>
    public Picture? empty_VideoTexture;

    private string preVideoFilePath = "";

    public bool isPlaying => videoCtrl.IsPlaying;

    public void SetVideoFilePath(string path)
    {
        videoFilePath = path;
        PlayVideo();
    }

    /// <summary>The video that is already playing is not restarted.</summary>
    public void PlayVideo()
    {
        if (videoFilePath != preVideoFilePath)
        {
            preVideoFilePath = videoFilePath;
            videoCtrl.Stop();
            videoCtrl.Address = videoFilePath.Length > 0 ? "file://" + videoFilePath : "";
            videoCtrl.Play();
            if (videoFilePath.Length > 0)
                loadFaceAnimation?.StartTween();
        }
        FreshState();
    }

    public void FreshState()
    {
        empty_VideoTexture ??= new Picture(1, 1, [new Rgba(0, 0, 0)]);
        var hasVideo = videoFilePath.Length > 0 && VideoDecoder.IsInstalled;
        SetTexture((hasVideo && isPlaying ? videoCtrl.Picture : null) ?? empty_VideoTexture);
        SetTargetState(hasVideo);
    }

    public void SetTexture(Picture m_VideoTexture) => videoRawImage?.Picture = m_VideoTexture;

    public void SetTargetState(bool availableState)
    {
        foreach (var look in playerState)
            look.OrNull()?.SetTargetState(availableState);
    }

    protected override void Wake()
    {
        FreshMuteState();
        if (!IsEnabled)
            return;

        videoCtrl.PlayOnWake = true;
        FreshState();
    }

    protected override void Update() => FreshState();
}
