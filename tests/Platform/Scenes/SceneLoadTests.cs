/*
 * Checks how scenes replace one another: when a load takes effect, what it destroys, how it can be
 * held back and what an unknown scene does. SceneLoader takes the request, and a later Game.Step
 * or Game.Run carries it out. Objects given to World.KeepAcrossScenes survive a load, but not a
 * restart of the game.
 */
namespace MorningRoute.Tests.Platform.Scenes;

public sealed class SceneLoadTests : GameTest
{
    [Fact]
    public void ALoadWaitsForTheNextFrameAndSparesOnlyPersistentObjects()
    {
        var passing = Spawn("{ name: passing, Probe: {} }").Require<Probe>();
        var lasting = Spawn("{ name: lasting, Probe: {} }").Require<Probe>();
        World.KeepAcrossScenes(lasting.Owner);
        passing.OnUpdate = () => SceneLoader.Load("Theme");
        lasting.CallAfter("Count", 0.5f);
        passing.CallAfter("Count", 0.5f);
        Game.Step();
        // The load was asked for during this very frame, so the old scene is still there at its
        // end.
        Assert.True(passing.Exists());

        Probe.Diary.Clear();
        Game.Run(1);
        Assert.Equal(["passing off", "passing gone"], Probe.Diary);
        // Both asked for a Count after half a second. The destroyed probe's call went with it,
        // while the lasting one kept its timer through the change.
        Assert.Equal(("Theme", 0, 1), (SceneLoader.Current, passing.number, lasting.number));
        Assert.Same(lasting, World.Find<Probe>());
    }

    [Fact]
    public void AHeldLoadStopsAtNineTenthsAndWakesNothingUntilItIsLetIn()
    {
        var load = SceneLoader.LoadInBackground("Theme")!;
        load.IsHeld = true;
        Game.Run(1);
        // While held, the load stays at 0.9, and neither the current scene's name nor the world
        // shows a trace of it.
        Assert.Equal((0.9f, false, ""), (load.Progress, load.IsDone, SceneLoader.Current));
        Assert.Null(World.Find<UiCanvas>());

        load.IsHeld = false;
        Game.Step();
        Assert.Equal((1f, true, "Theme"), (load.Progress, load.IsDone, SceneLoader.Current));
        Assert.True(World.Find<UiCanvas>()!.IsAwake);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("../resources/Dialog")]
    public void AnUnknownSceneIsLoggedAndCancelsNothing(string name)
    {
        SceneLoader.Load("Theme");
        // Theme is still waiting at this point, and the bad request must not displace it.
        SceneLoader.Load(name);
        Game.Step();
        var shown = World.Roots[0];
        SceneLoader.Load(name);
        // An unknown index is treated like an unknown name: the scene on show stays.
        SceneLoader.Load(99);
        Game.Step();

        Assert.True(shown.Exists());
        Assert.Equal("Theme", SceneLoader.Current);
        Assert.Contains($"There is no scene '{name}'.", Game.Logged);
    }

    [Fact]
    public void ALongFrameIsClampedAndQuittingDisablesPersistentObjectsToo()
    {
        World.KeepAcrossScenes(Spawn("{ name: lasting, Probe: {} }"));
        Game.Time.Advance(TimeSpan.FromMinutes(1));
        Game.Step();
        // A minute passes, but the game clock moves by no more than its longest frame.
        Assert.Equal(Clock.LongestFrame, Clock.Time);

        // The diary is static, so the old world's last two entries can be read while no game is
        // running.
        Game.Restart(whileOff: () => Assert.Equal(["lasting off", "lasting gone"], Probe.Diary[^2..]));
        Assert.Empty(World.Roots);
    }
}
