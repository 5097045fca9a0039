namespace MorningRoute.Platform.Video;

public sealed partial class VideoPlayer
{
    private FrameStream? frames;
    private Picture? canvas;
    private SoundSource? speaker, ownSpeaker;
    private float time;

    /// <summary>The present frame; null before the first and after a stop.</summary>
    public Picture? Picture { get; private set; }

    /// <summary>How many frames of this pass have been shown.</summary>
    public int Frame { get; private set; }

    protected override void Update()
    {
        // A stepped host waits for the decoder, so that a run shows the same frames every time.
        var wait = GameHost.Options.IsStepped;
        if (opening is not null && (wait || opening.IsCompleted))
            Prepare(opening.Result);
        if (IsPlaying)
            Advance(wait);

        speaker?.Pitch = Speed;
        if (IsPaused)
            speaker?.Pause();
        else
            speaker?.Resume();
    }

    private void Prepare(VideoFile? opened)
    {
        (opening, file, started) = (null, opened, opened is not null);
        if (opened is not null)
            canvas = new Picture(opened.Width, opened.Height);
    }

    private void Advance(bool wait)
    {
        frames ??= new FrameStream(file!);

        // The clock and the sound start with the first picture.
        time += Frame > 0 ? Clock.RealDelta * MathF.Max(Speed, 0) : 0;
        while (Frame <= time * VideoFile.FramesPerSecond && frames.TryDraw(canvas!, wait))
        {
            Picture = canvas;
            if (Frame++ == 0)
                StartSound();
        }
        if (!frames.IsAtEnd || Frame > time * VideoFile.FramesPerSecond)
            return;

        if (Loop && Frame > 0)
            EndPass();
        else
            Stop();
        Ended.Raise(this);
    }

    private void StartSound()
    {
        speaker = SoundOutput switch
        {
            VideoSoundOutput.Sources => TrackSources.FirstOrDefault().OrNull(),
            VideoSoundOutput.Direct => ownSpeaker ??= Owner.Add<SoundSource>(),
            _ => null,
        };
        speaker?.Clip = file!.Sound;
        speaker?.Play();
    }

    private void EndPass()
    {
        frames?.Dispose();
        speaker?.Stop();
        (frames, speaker, time, Frame) = (null, null, 0, 0);
    }
}
