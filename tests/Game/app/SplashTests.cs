/*
 * Covers two things that happen at startup: the splash screen's choice of next scene and advert,
 * and actions tied to an app version. The splash test sets the saved launch flag and advert rules
 * before spawning the screen, then steps time past the logos.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class SplashTests : GameTest
{
    [Theory]
    [InlineData(0, "Theme", false)]
    [InlineData(1, "Cover", true)]
    public void TheFirstLaunchMayOpenItsOwnSceneAndALaterOneAnAdvertOnceTheLogosAreDone(int launchedBefore, string scene, bool advert)
    {
        Preferences.SetInt("hasStartUpBefore", launchedBefore);
        // With no gap required, an advert may show this soon after the start.
        AdvertNetwork.Rules = new AdvertRules { Gap = 0 };
        Spawn("""
            from: Theme/Canvas
            SplashScreen: { splashImage: Logo, splashAnims: [{}, {}], firstStartUpScene: Theme, showSplashLoadingAd: true }
            children: [{ name: Logo, rect: {}, UiImage: {} }]
            """);

        // At 2.4 seconds the logos still hold the screen. By 2.8 the splash has moved on, to an
        // advert if there was an earlier launch.
        Game.Run(2.4f);
        Assert.Equal(("", false), (SceneLoader.Current, GameHost.IsPaused));
        Game.Run(0.4f);
        Assert.Equal(advert, GameHost.IsPaused);
        Play($"press Space\nexpect scene {scene}");
    }

    [Fact]
    public void AVersionActionRunsOnceEvenIfItFails()
    {
        var runs = 0;
        var action = new AppVersionAction.VersionAction("1.1", "2", () => throw new InvalidOperationException($"run {++runs}"));

        // The action throws, so Check has to contain the exception and still count the action as
        // run.
        action.Check();
        action.Check();

        Assert.Equal(1, runs);
    }
}
