namespace MorningRoute.Platform.Video;

/// <summary>Where the sound of a video goes.</summary>
public enum VideoSoundOutput
{
    None,

    /// <summary>To the player's <see cref="VideoPlayer.TrackSources"/>.</summary>
    Sources,

    /// <summary>To a source that the player keeps to itself.</summary>
    Direct,
}

/// <summary>Plays a local MP4 file into a picture, on real time. Without a decoder, or with a bad file, it never has a picture.</summary>
public sealed partial class VideoPlayer : Component
{
    private const string FileScheme = "file://";

    private Task<VideoFile?>? opening;
    private VideoFile? file;
    private bool started;

    /// <summary>A path, with or without "file://" before it. It is read at the next play after a stop.</summary>
    [Authored]
    public string Address { get; set; } = "";

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>Whether it starts playing each time it is enabled.</summary>
    [Authored]
    public bool PlayOnWake { get; set; }

    [Authored]
    public VideoSoundOutput SoundOutput { get; set; } = VideoSoundOutput.Sources;

    /// <summary>A source, or none, for each sound track. Only a file's first track is decoded.</summary>
    [Authored]
    public List<SoundSource?> TrackSources { get; set; } = [];

    /// <summary>Raised at the end of every pass.</summary>
    [Authored]
    public Signal<VideoPlayer> Ended { get; set; } = new();

    public bool IsPrepared => file is not null;

    public bool IsPlaying => started && IsPrepared && !IsPaused;

    public bool IsPaused { get; private set; }

    public int Width => file?.Width ?? 0;

    public int Height => file?.Height ?? 0;

    public int FrameCount => file?.FrameCount ?? 0;

    /// <summary>Begins, or goes on after a pause.</summary>
    public void Play()
    {
        IsPaused = false;
        if (started || !Owner.IsActive || Address.Length == 0 || !VideoDecoder.IsInstalled)
            return;

        started = true;
        var path = Address.StartsWith(FileScheme, StringComparison.Ordinal) ? Address[FileScheme.Length..] : Address;
        opening = Task.Run(() => VideoFile.Open(path));
    }

    public void Pause() => IsPaused = started;

    public void Stop()
    {
        EndPass();
        canvas?.Destroy();
        (opening, file, canvas, Picture, started, IsPaused) = (null, null, null, null, false, false);
    }

    protected override void Enabled()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void Disabled() => Stop();
}
