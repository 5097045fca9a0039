/*
 * Checks the ways to unlock something: by coins, by an advert or as a gift, and the wait between
 * adverts. The panel tests share one small tree and give it a type, a price and a callback, then
 * count how often the callback runs. The advert button tests spawn their own button and look at
 * its saved counters and flags.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class UnlockTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test row, so every row has a fresh panel. The Coin child
    /// serves both as the root of the coin way and as its price label.
    /// </summary>
    private readonly UnlockTypePanel panel = Spawn("""
        UnlockTypePanel:
          { coinUnlockRoot: Coin, watchUnlockRoot: Watch, giftUnlockRoot: Gift, coinUnlockMaskRoot: CoinMask, coinPriceText: Coin }
        FinalPosition: { positionType: FWindow }
        children: [{ name: Coin, rect: {}, UiText: {} }, { name: Watch }, { name: Gift }, { name: CoinMask }]
        """).Require<UnlockTypePanel>();

    /// <summary>
    /// An empty type shows all three ways. Names are matched by case, so "coin" shows none, and an
    /// unavailable type shows only the mask.
    /// </summary>
    [Theory]
    [InlineData("", true, "Coin Watch Gift")]
    [InlineData("CoinAndWatchAd", true, "Coin Watch")]
    [InlineData("Gift", true, "Gift")]
    [InlineData("coin", true, "")]
    [InlineData("CoinAndWatchAd", false, "CoinMask")]
    public void ShowsTheWaysThatTheTypeNames(string type, bool available, string shown)
    {
        panel.SetUnlockType(type, available);
        Assert.Equal(shown, string.Join(' ', panel.Owner.Children.Where(child => child.IsActive).Select(child => child.Name)));
    }

    /// <summary>
    /// A balance equal to the price is enough. One coin less leaves the purse alone and opens the
    /// information window.
    /// </summary>
    [Theory]
    [InlineData(12345, 0, 1)]
    [InlineData(12344, 12344, 0)]
    public void TakesThePriceOnlyWhenItIsThereEvenIfReportingFails(int balance, int left, int unlocks)
    {
        var unlocked = 0;
        Main.Sington().GetUserData().money = balance;
        panel.SetUnlockData("Coin", true, 12345, () => unlocked++);
        // The report throws on purpose: the purchase must go through all the same.
        panel.SetUnlockAnalyticsAction(() => throw new InvalidOperationException(), null, null, null);
        panel.UnLockByCashBuy();

        Assert.Equal(("12,345", left, unlocks), (panel.coinPriceText!.Text, Purse.Balance, unlocked));
        Assert.Equal(unlocks == 0, InfoWindowsCtrl.IsOpen);
    }

    [Fact]
    public void WithoutAnAdvertThePlayerIsTold()
    {
        AdvertNetwork.Rules = new() { Fills = AdvertChoice.None };
        panel.SetUnlockData("WatchAd", true, 0, () => Assert.Fail("unlocked"));
        panel.UnLockByWatchAd();
        Play("expect text \"Please check your internet connection\"");
    }

    [Fact]
    public void AnEchoOfARewardCountsOnce()
    {
        var rewards = 0;
        var button = Spawn("from: Garage/AdvertButton").Require<WatchAdGetReward>();
        button.OnReward.Add(() => rewards++);
        // The calls come at 0.1, 0.3 and 0.9 seconds. The second follows the first by 0.2 and is
        // dropped as an echo; the third is 0.6 later and counts.
        foreach (var pause in new[] { 0.1f, 0.2f, 0.6f })
        {
            Game.Run(pause);
            button.OnRewardAdCompleted();
        }

        Assert.Equal((2, 2), (rewards, Preferences.GetInt("CanWatchTimes")));
    }

    /// <summary>
    /// The end is in seconds of the year with 1 January as day 1: 1 March is day 60, and 60 x
    /// 86,400 + 43,500 = 5,227,500 is 12:05. In the last row the number is ahead of August, but by
    /// months, so it is taken as left over from the year before.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T12:00", "5227500.5", true)] // ends at 12:05
    [InlineData("2026-03-01T13:00", "5227500.5", false)]
    [InlineData("2026-03-01T12:00", "soon", false)]
    [InlineData("2026-03-01T12:00", "", false)]
    [InlineData("2027-08-01T12:00", "31000000", false)] // ended last December
    public void ASavedWaitGoesOnOnlyWhileItsEndIsAhead(string now, string end, bool waits)
    {
        Play($"clock {now}\ngiven int CanWatch 0");
        Preferences.SetText("LastReTime", end);
        var button = Spawn("from: Garage/AdvertButton").Require<WatchAdGetReward>();
        Game.Run(0.1f);
        Assert.Equal((waits, waits), (button.waitAdButton.Owner.IsActive, !Flags.Read("CanWatch")));
    }
}
