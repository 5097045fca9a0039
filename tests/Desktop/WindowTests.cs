/*
 * The tests launch the program on a VirtualDesktop, send it clicks and keys through xdotool, and
 * judge it by what it leaves outside: preferences.json, game.log, its window's size, its exit code
 * and its error output. Where a button must be hit, the test's own headless game first plays to
 * the same screen and Middle reads the position there. Until repeats an action while the program
 * may not be ready for it.
 */
using System.Diagnostics;
using static MorningRoute.Tests.Desktop.VirtualDesktop;

namespace MorningRoute.Tests.Desktop;

/// <summary>Drives the real program in a real window. The headless game only says where the buttons are.</summary>
public sealed class WindowTests : GameTest
{
    [SkippableFact]
    public void AnInstantClickSwitchesMusicOffAndItIsStillOffAfterARestart()
    {
        using var desktop = new VirtualDesktop();
        // The gear is opened and given a second here too, so that the switch is measured where it
        // comes to rest.
        Play("scene Cover\nclick Gear\nwait 1");
        (var gear, var music) = (Middle("FoldOut/Gear"), Middle("FoldOut/Music"));

        // After the restart the same click switches it on, which it could not if the game had forgotten.
        foreach (var volume in (int[])[0, 1])
        {
            // Both launches use the desktop's one data folder, so the second starts from what the
            // first stored.
            var game = desktop.Launch("--scene Cover");
            Until(() => desktop.Read("preferences.json").Contains($"\"MusicVolume\": {volume}", StringComparison.Ordinal), () =>
            {
                desktop.Click(gear);
                // Gives the fold-out time to bring the music switch to its place.
                Thread.Sleep(1000);
                desktop.Click(music);
            });
            // Killing leaves no chance to save on the way out, so the setting must already be in
            // the file. The wait matters because a second copy on the same data folder is refused.
            game.Kill();
            game.WaitForExit();
        }
    }

    [SkippableFact]
    public void UnderAWindowManagerEachQuickClickFlipsTheMusicOnce()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        // The layout is measured at the size the real window will have.
        Play("scene Cover\nresize 640 360\nclick Gear\nwait 1");
        (var gear, var music) = (Middle("FoldOut/Gear"), Middle("FoldOut/Music"));
        desktop.Launch("--scene Cover --size 640x360");
        var window = desktop.Xdotool("search --sync --onlyvisible --name Morning").Trim();
        // The window manager chooses where the window goes, so the point is given relative to the
        // window. xdotool counts y from the top and the game from the bottom: 100 becomes 260.
        void Click(Vector2 point) => desktop.Xdotool($"mousemove --window {window} {point.X:0} {360 - point.Y:0} click 1");
        bool IsSaved(int volume) => desktop.Read("preferences.json").Contains($"\"MusicVolume\": {volume}", StringComparison.Ordinal);

        // Only this first step may be repeated: it brings the music to a known 0 and leaves the
        // switches folded out.
        Until(() => IsSaved(0), () =>
        {
            Click(gear);
            Thread.Sleep(1000);
            Click(music);
        });
        // One click each, without retries. A click that counted twice would flip the music back
        // and leave the old value stored.
        foreach (var volume in (int[])[1, 0, 1])
        {
            Click(music);
            Thread.Sleep(1500);
            Assert.True(IsSaved(volume), $"The music is not stored as {volume}.");
        }
    }

    [SkippableFact]
    public void TheKeysDriveALevelAndChangeItsView()
    {
        using var desktop = new VirtualDesktop();
        // The position of -9999 marks the file as not yet overwritten, so a greater value shows
        // that the program has saved its own.
        File.WriteAllText(desktop.PathOf("preferences.json"), """{"floats": {"level1_Time": 12, "carPosition_X": -9999}}""");
        desktop.Launch("--scene ingame --size 640x360");

        Until(
            () => desktop.Read("preferences.json").Contains("\"NowCamera\": 1", StringComparison.Ordinal),
            () => desktop.Xdotool("mousemove 640 360 key c"));
        // Up is pressed and not released, so the vehicle keeps driving between attempts.
        Until(() => SavedX() > -9999, () => desktop.Xdotool("key space keydown Up"));
        // A saved position alone is not enough: it must lie more than 20 units along x from the
        // start.
        Assert.True(SavedX() > FieldReader.Detached.Read<Pose>(NamedValues.Shared["SuburbStart"]).Position.X + 20);

        // The time-out stores where the vehicle has got to.
        float SavedX() => System.Text.Json.JsonElement.Parse(desktop.Read("preferences.json"))
            .GetProperty("floats").GetProperty("carPosition_X").GetSingle();
    }

    [SkippableFact]
    public void TheGameComesBackFromFullScreenAndFromBeingMinimisedAndClosesInOrder()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        var game = desktop.Launch("--scene ingame --size 640x360");
        Until(() => desktop.Read("preferences.json").Contains("NowCamera", StringComparison.Ordinal));
        var window = desktop.Xdotool("search --sync --onlyvisible --name Morning").Trim();

        // The first F11 fills the 1280x720 screen and the second must restore the size given at
        // launch.
        foreach (var size in (string[])["1280x720", "640x360"])
        {
            desktop.Xdotool("key F11");
            Until(() => desktop.Xdotool($"getwindowgeometry {window}").Contains(size, StringComparison.Ordinal));
        }
        desktop.Xdotool($"windowsize {window} 700 500 windowminimize --sync {window} sleep 0.5 windowactivate --sync {window}");
        // A changed camera shows that the program still takes keys after being resized, minimised
        // and brought back.
        Until(() => !desktop.Read("preferences.json").Contains("\"NowCamera\": 0", StringComparison.Ordinal),
            () => desktop.Xdotool("key space key c"));

        Until(() => game.HasExited, () => desktop.Xdotool("key alt+F4"));
        // Being gone is not enough, since a crash would also end the process; exit code and log
        // tell the two apart.
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Exception", desktop.Read("game.log"));
    }

    /// <summary>
    /// The rows take away the display, offer too old an OpenGL, and start a second copy on the same
    /// data folder.
    /// </summary>
    [SkippableTheory]
    [InlineData(false, "3.3", "display")]
    [InlineData(true, "2.1", "OpenGL 3.3")]
    [InlineData(true, "3.3", "already running")]
    public void WhatCannotStartSaysSoInOneSentence(bool withDisplay, string openGl, string reason)
    {
        using var desktop = new VirtualDesktop();
        if (reason == "already running")
        {
            desktop.Launch("--scene Help");
            // The first copy must have got as far as its log before the second starts, or there
            // might be nothing to collide with.
            Until(() => desktop.Read("game.log") != "");
        }

        var refused = desktop.Launch(withDisplay: withDisplay, openGl: openGl);
        // Reading to the end before waiting keeps the program from blocking on a full error pipe.
        var said = refused.StandardError.ReadToEnd().Trim();
        refused.WaitForExit();
        Assert.NotEqual(0, refused.ExitCode);
        // Assert.Single fails on more than one line, so a stack trace after the reason would be
        // caught.
        Assert.Contains(reason, Assert.Single(said.Split('\n')));
    }

    /// <summary>
    /// The pattern with var matches whatever it is given and serves to name the rectangle within
    /// one expression. The centre goes from the control's own coordinates to the screen's, counted
    /// from the lower left as VirtualDesktop.Click expects.
    /// </summary>
    private static Vector2 Middle(string path) =>
        World.Find(path)!.Rect is var rect ? rect.ToWorld(new(rect.Local.Centre, 0)).XY() : default;
}
