/*
 * Checks the video player of the promotion views with a real trailer, and its muting and fitting
 * without one. Tests that decode go through Screen, which skips them when ffmpeg or ffprobe is
 * missing, and then hand a path to SetVideoFilePath and let game time run. Frame numbers and
 * passes are exact, so they depend on the game's clock and on the trailer's length of 120 frames.
 */
using MorningRoute.Workshop.Promotion;
using TovrinSystem;

namespace MorningRoute.Tests.Game;

public sealed class VideoTests : GameTest
{
    private static readonly string Trailer = Path.Combine(SampleGame.Folder, "trailer.mp4");

    [SkippableFact]
    public void AVideoPlaysUprightWithItsSoundAndLoopsPausesAndEnds()
    {
        var screen = Screen();
        var (video, passes) = (screen.videoCtrl, 0);
        video.Ended.Add(_ => passes++);

        screen.SetVideoFilePath(Trailer);
        Game.Run(1);
        // Setting the same path again must not restart the video. At 30 frames a second it stays
        // at frame 30, and the paused second adds none.
        screen.SetVideoFilePath(Trailer);
        video.Pause();
        Game.Run(1);
        Assert.Equal((640, 360, 120, 30), (video.Width, video.Height, video.FrameCount, video.Frame));
        // Row 5 is brighter than row 355, so the rows of a picture count from the bottom; an
        // upside-down decode would fail here.
        Assert.True(video.Picture![200, 5].R > video.Picture[200, 355].R + 100, "the pale moon lies below the dark sky");
        Assert.Equal((true, 4), (screen.Require<SoundSource>().IsPaused, MathF.Round(screen.Require<SoundSource>().Clip!.Length)));

        video.Speed = 4;
        video.Play();
        // From 1 s into a 4 s video, one second at speed 4 reaches the 5 s mark: one end is passed
        // and the next pass is 1 s old. The following second then crosses the end again, this time
        // without looping.
        Game.Run(1);
        Assert.Equal((1, video.Picture), (passes, screen.videoRawImage!.Picture));
        video.Loop = false;
        Game.Run(1);
        Assert.Equal((2, false, screen.empty_VideoTexture), (passes, video.IsPlaying, screen.videoRawImage.Picture));
    }

    [SkippableFact]
    public void APlaylistInDisguiseIsNotFollowed()
    {
        var screen = Screen();
        File.Copy(Trailer, DataFolder.PathOf("private.mp4"));
        // The named file exists and is playable, so only the refusal to follow a playlist can keep
        // the picture empty.
        File.WriteAllText(DataFolder.PathOf("4_1.mp4"), "ffconcat version 1.0\nfile private.mp4\nduration 4\n");

        screen.SetVideoFilePath(DataFolder.PathOf("4_1.mp4"));

        Play("expect logged \"cannot be played\"\nexpect active Available");
        Assert.Same(screen.empty_VideoTexture, screen.videoRawImage!.Picture);
    }

    [Fact]
    public void WithoutADecoderThePlayerShowsItsUnavailableLook()
    {
        Play("setting video.decoder nowhere");

        // Spawned directly and not through Screen, because this test must also run where no
        // decoder is installed.
        Spawn("from: Promotion/VideoScreen").Require<TovrinVideoPlayer>().SetVideoFilePath(Trailer);

        Play("wait 0.1\nexpect active Unavailable\nexpect inactive Available");
    }

    [Fact]
    public void MutingReachesEveryTrackThatHasASourceButNotADirectOutput()
    {
        var video = Spawn("{ SoundSource: {}, VideoPlayer: { trackSources: [null, .] } }").Require<VideoPlayer>();

        TovrinVideoPlayer.SetMute(video, true);
        Assert.True(video.Require<SoundSource>().Mute && TovrinVideoPlayer.GetMute(video));
        // The source itself stays muted, but with direct output GetMute no longer goes by it.
        video.SoundOutput = VideoSoundOutput.Direct;
        Assert.False(TovrinVideoPlayer.GetMute(video));
    }

    /// <summary>
    /// The source is 16:9 and the area 400 square. Inside gives 400 by 225; outside gives 711.1 by
    /// 400, rounded up to 712. The mode between takes the means, 555.6 and 312.5, which become 556
    /// and 313.
    /// </summary>
    [Theory]
    [InlineData("NoScaling", 400, 400)]
    [InlineData("FitInside", 400, 225)]
    [InlineData("FitOutside", 712, 400)]
    [InlineData("FitBetweenInsideAndOutSide", 556, 313)]
    public void APictureIsFittedIntoItsArea(string mode, float width, float height)
    {
        var area = Spawn($$"""
            rect: { size: 400 }
            TovrinVideoAspectAdjust: { adjustType: {{mode}}, spriteImage: Picture, videoSourceSize: [1280, 720] }
            children: [{ name: Picture, UiImage: {} }]
            """);

        Game.Step();

        Assert.Equal(new Vector2(width, height), area.Children[0].Rect.Size);
    }

    private static TovrinVideoPlayer Screen()
    {
        Needs.Programs("ffmpeg", "ffprobe");
        return Spawn("from: Promotion/VideoScreen").Require<TovrinVideoPlayer>();
    }
}
