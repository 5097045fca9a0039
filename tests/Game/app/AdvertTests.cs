/*
 * Drives the advert facade against the simulated network and checks what a player would notice:
 * pauses, rewards, the gap between interruptions and the banner's place. Tests that need live
 * adverts call Boot first, which touches the facade and lets game time run so that adverts can
 * load. They then ask for an advert, advance the game with Play, Run or Step, and read the host's
 * pause flag, the network's state or a RewardCounter.
 */
using MorningRoute.Game;
using TovrinSystem;
using static MorningRoute.Game.SDKManager.InterstitialAdsType;

namespace MorningRoute.Tests.Game;

public sealed class AdvertTests : GameTest
{
    private static SDKManager Facade => SDKManager.Instance;

    [Fact]
    public void AVideoSuspendsTheGameAndPaysItsLastRequesterOnceButNotWhenClosedEarly()
    {
        RewardCounter first = World.Create("First").Add<RewardCounter>(), last = World.Create("Last").Add<RewardCounter>();
        Boot();
        Facade.WatchRewardAd(last);
        Play("wait 4\npress Escape\nwait 1");
        Assert.Equal(0, last.Rewards);

        var before = Clock.RealTime;
        Facade.WatchRewardAd(first);
        // This request comes while the one for first is still open and takes over its reward, so
        // first ends at 0 and last at 1.
        Facade.WatchRewardAd(last);
        // At 4.9 seconds neither a key nor a click ends the video. Another 0.2 seconds bring it to
        // 5.1, and it finishes without input.
        Play("wait 4.9\npress Space\nclick at 640 360");
        Assert.True(GameHost.IsPaused);
        Play("wait 0.2");
        // The finished video has already paid, so a repeated report must not add a second reward.
        AdvertNetwork.Post(new AdvertReport(AdvertEvent.VideoRewarded));
        Game.Step();

        Assert.Equal((0, 1), (first.Rewards, last.Rewards));
        Assert.Equal([true, false, true, false], last.Pauses);
        // About 5.1 seconds of video were played, yet the real-time clock may move by 0.3 at most:
        // it has to stand still while the game is suspended.
        Assert.InRange(Clock.RealTime - before, 0, 0.3f);
    }

    [Fact]
    public void TheChainInterruptsAtMostEveryFiveMinutesAndAKeyEndsIt()
    {
        Game.FramesPerSecond = 5;
        Boot();
        bool InterruptsAfter(float seconds)
        {
            Game.Run(seconds);
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(false, "menu", true);
            Game.Step();
            var shown = GameHost.IsPaused;
            Game.Tap(Key.Space);
            Assert.False(GameHost.IsPaused);
            return shown;
        }

        // With Boot's one second, the waits reach 291 seconds (too early) and 306 (shown). The
        // count then starts again, so 290 is too early and 305 is enough. Two showings give the
        // saved count of 2 below.
        Assert.Equal([false, false, true, false, true], new float[] { 0, 290, 15, 290, 15 }.Select(InterruptsAfter).ToArray());
        Assert.Equal(2, Preferences.GetInt("menu_interstitial popup times {0}"));
        Facade.CloseInterstitialAllTheTime();
        Assert.False(InterruptsAfter(310));
        Game.Restart();
        Assert.False(Facade.isInterstitialOpen);
    }

    [Theory]
    [InlineData("all", true, true)]
    [InlineData("rewarded", true, false)]
    [InlineData("none", false, false)]
    public void TheSettingChoosesWhatFillsAndFailuresDoNotFloodTheLog(string choice, bool video, bool others)
    {
        Game.FramesPerSecond = 5;
        Play($"setting adverts {choice}");
        Boot(seconds: 310);

        Assert.Equal((video, others, others), (Facade.IsRewardAdReady(), Facade.IsBannerAdReady(), Facade.IsInterstitialAdReady()));
        // At five frames a second, 310 seconds are 1550 steps. Between 2 and 10 lines therefore
        // means that failures are reported, but not once a frame.
        Assert.InRange(Game.Logged.Count(line => line.Contains("LoadFailedEvent")), others ? 0 : 2, others ? 0 : 10);
    }

    [Fact]
    public void TheBannerLoadsHiddenIsReusedOrMovedAndWaitsForItsLastHolder()
    {
        Boot();
        Assert.Equal((true, false), (Facade.IsBannerAdReady(), AdvertNetwork.Banner.IsShowing));
        Facade.ShowBannerAd(new BannerShowOptions());
        Assert.True(AdvertNetwork.Banner.IsShowing);

        SceneObject a = World.Create("A"), b = World.Create("B");
        SDKManager.LockBanner(a);
        SDKManager.LockBanner(b);
        // A request made under a lock is kept. Releasing a leaves b's lock in force, and releasing
        // b brings up the strip at the newly requested edge.
        Facade.ShowBannerAd(new BannerShowOptions(BannerPosition.BOTTOM, TovrinBannerType.Banner));
        SDKManager.UnLockBanner(a);
        Game.Run(1);
        Assert.False(AdvertNetwork.Banner.IsShowing);

        SDKManager.UnLockBanner(b);
        Assert.InRange(World.Find("AdvertBanner/Strip")!.Rect.ScreenCentre().Y, 0, 100);
    }

    /// <summary>
    /// A wanted house advert that is not ready yields to the full-screen one if that is ready, even
    /// when the network is ready too. With nothing ready, the wanted kind comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(InterstitialHouseAd, true, false, false, InterstitialAd)]
    [InlineData(InterstitialHouseAd, true, false, true, FullScreenInterstitialHouseAd)]
    [InlineData(InterstitialAd, false, true, false, InterstitialHouseAd)]
    [InlineData(InterstitialAd, true, true, true, InterstitialAd)]
    [InlineData(FullScreenInterstitialHouseAd, false, false, false, FullScreenInterstitialHouseAd)]
    public void AKindThatIsNotReadyGivesWayToOneThatIs(
        SDKManager.InterstitialAdsType wanted, bool network, bool house, bool fullScreen, SDKManager.InterstitialAdsType expected) =>
        Assert.Equal(expected, SDKManager.Choose(wanted, network, house, fullScreen));

    private void Boot(float seconds = 1)
    {
        _ = Facade;
        Game.Run(seconds);
    }
}

/// <summary>A screen that counts its rewards and notes the application's pauses.</summary>
public sealed class RewardCounter : SDKComponent
{
    public int Rewards { get; private set; }

    public List<bool> Pauses { get; } = [];

    public override void OnRewardAdCompleted() => Rewards++;

    protected override void ApplicationPaused(bool paused) => Pauses.Add(paused);
}
