using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks the panels that copy files to the cache and play videos, by loading their scenes and
/// clicking through them. File work and decoding run on other threads, so tests wait with RunUntil
/// for a text or frame to appear before they check the outcome.
/// </summary>
public sealed class TestPanelTests : GameTest
{
    [Fact]
    public void AMissingItemDoesNotKeepTheNextFromTheCache()
    {
        Game.Load("Folders");
        var panel = World.Find<LogApplicationPath>()!;
        panel.ItemPaths.Insert(0, "gone.mp4");
        Play("click Copy");

        // The count of 2 includes the missing file, so copying went on after the read error.
        Assert.True(RunUntil(() => panel.infoText!.Text.Contains("End ToCache Item Count:2")));
        Assert.Contains("Read Error:", panel.infoText!.Text);
        Assert.Equal(["sample.mp4"], Directory.GetFiles(LogApplicationPath.CachesDir).Select(Path.GetFileName));
    }

    [Fact]
    public void OnlyVideosAreListedAndSpeedsGoRound()
    {
        // The files must be there before the scene loads, as the list is checked right after. Case
        // does not matter in CLIP.MP4, but a file called just mp4 has no extension and is not
        // listed.
        foreach (var name in new[] { "CLIP.MP4", "mp4", "notes.txt" })
            LogApplicationPath.SaveFileToCachesDir(name, []);
        Game.Load("Videos");
        var demo = World.Find<MedaiPlayerTestDemo>()!;
        Assert.Equal(["CLIP.MP4", "Null", "Null"], demo.buttons.Select(button => button.Owner.GetInChildren<UiText>()!.Text));

        Play("click File2\nclick Speed\nclick Speed\nclick Speed");
        // File2 is an empty place, so no video name is set, yet the speed buttons still work.
        Assert.Equal(("", 0.5f), (demo.currentVideoName, demo.scrMedia.Speed));
    }

    [SkippableFact]
    public void TheSampleVideoPlays()
    {
        Needs.Programs("ffmpeg", "ffprobe");
        Play("scene Videos\nclick BuiltIn\nclick File1");
        var demo = World.Find<MedaiPlayerTestDemo>()!;
        Assert.True(RunUntil(() => demo.scrMedia.Frame > 10));
        // One more step lets the info text catch up with the frame that ended the wait.
        Game.Step();
        Assert.Contains("->Szie :(320 , 180) -> texture size 320.180", demo.stateInfoText!.Text);
        Assert.Same(demo.scrMedia.Picture, demo.videoPlayer.videoRawImage!.Picture);
    }

    // Files are read and decoded by other threads, which do not hurry with the stepped clock.
    private bool RunUntil(Func<bool> condition) => SpinWait.SpinUntil(() => Game.RunUntil(condition, 0.01f), TimeSpan.FromSeconds(20));
}
