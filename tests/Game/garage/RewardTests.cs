/*
 * Checks the ways in which the game gives things away: the daily row, the weighted draw, the
 * flying caption and the gift that flies past. Each test opens or spawns the one object concerned,
 * drives it by calls or by script and counts what was paid. Several restart the game to see what
 * is kept in the saved data; User looks the data up at each use, so it stays valid after that.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class RewardTests : GameTest
{
    private static UserData User => Main.Sington().GetUserData();

    [Fact]
    public void TheDailyRowStartsOverAfterItsLastCellAndNothingIsPaidTwice()
    {
        User.money = 0;
        List<int> cells = [];
        var owed = 0;
        // Every day opens a new window, and the row has five cells, so days 6 and 7 fall on cells
        // 0 and 1 again.
        for (var day = 1; day <= 7; day++)
        {
            Play($"clock \"2025-05-0{day} 10:00\"");
            var window = (DailyBonusCtrl)GameWindowInterface.OpenWindow(GameWindow.DailyBonus)!;
            Game.Step();
            // The advert is asked for before the claim and again twice after it, and the claim is
            // made twice. The day must still pay just two times the coins of its cell.
            window.WatchReward();
            window.ClaimDaily();
            window.ClaimDaily();
            window.WatchReward();
            window.WatchReward();
            cells.Add(Array.IndexOf(window.list, window.nowDay));
            owed += 2 * window.nowDay.coins;
            GameWindowInterface.CloseLastWindow();
        }

        Assert.Equal([0, 1, 2, 3, 4, 0, 1], cells);
        Assert.Equal(owed, User.money);
    }

    [Fact]
    public void RewardsAreDrawnByWeightAfterAFirstOneThatIsGivenOncePerInstallation()
    {
        var given = new int[4];
        // The second run has a new chooser with the same first reward, which must not be given
        // again because the first run has used it up.
        for (var run = 0; run < 2; run++)
        {
            var chooser = Spawn("FlyRewards: {}").Require<FlyRewards>();
            chooser.firstRewardAction = new(() => given[3]++, 1);
            // The weights are 1, 0 and 3, so the first reward gets a quarter of the 399 draws,
            // about 100. The range of 70 to 130 is some three and a half standard deviations
            // either way, so a chance failure is rare.
            chooser.SetActionList([new(() => given[0]++, 1), new(() => given[1]++, 0)]);
            chooser.AddActionList(() => given[2]++, 3);
            for (var i = 0; i < 200; i++)
                chooser.InvokeRandomAction();
            Game.Restart();
        }

        Assert.Equal((0, 1, 400), (given[1], given[3], given.Sum()));
        Assert.InRange(given[0], 70, 130);
    }

    [Fact]
    public void ACaptionFliesToTheNewestAnchorOfItsKindAndPaysWhileItFades()
    {
        var screen = Spawn("""
            from: Theme/Canvas
            children:
              - { name: Old, rect: { position: [-300, 0] }, FinalPosition: {} }
              - { name: New, rect: { position: [300, 200] }, FinalPosition: {} }
              - { name: Fuel, rect: {}, FinalPosition: { positionType: Oil } }
              - { name: Caption, from: Theme/Heading, active: false, GetRewardAnim: { targetText: . } }
            """);
        SceneObject anchor = screen.Find("New")!, original = screen.Find("Caption")!;
        var paid = 0;
        // The caption has to fly and pay even while game time stands still.
        TimeManager.scale = 0;
        GetRewardAnim.PlayRewardAnim(5, original.Get<UiText>(), original.Get<GetRewardAnim>(), () => paid++);

        Game.Run(1.9f);
        // A copy flies, not the original, and it becomes a child of the anchor: New, as Old came
        // earlier and Fuel is of another kind.
        var copy = Assert.Single(anchor.Children);
        Assert.Equal(("+5", 0), (copy.Require<UiText>().Text, paid));
        Assert.True(Vector3.Distance(anchor.Transform.Position, copy.Transform.Position) < 0.1f);
        Game.Run(0.5f);
        Assert.Equal((false, 1), (copy.Exists(), paid));
    }

    [Fact]
    public void AMissedGiftGivesTheMusicBackAndComesAgain()
    {
        var gift = Gift();
        AudioManager.Music.Start("InGame");
        // RunUntil returns false when its time runs out, so each wait is also a check.
        Assert.True(Game.RunUntil(() => gift.isShowing));
        Assert.Equal("GIFT", AudioManager.Music.Playlist);
        Assert.True(Game.RunUntil(() => !gift.isShowing, 30));
        Assert.Equal(("InGame", false), (AudioManager.Music.Playlist, gift.flyingGift.IsActive));
        Assert.True(Game.RunUntil(() => gift.isShowing));
        // The second flight begins at the start of the path, not where the missed one ended.
        Assert.InRange(gift.flyFollowSpline.TF, 0, 0.01f);
    }

    [Fact]
    public void WithoutAnAdvertTheGiftSaysSoAndTimeGoesOnAfterwards()
    {
        AdvertNetwork.Rules = new() { Fills = AdvertChoice.None };
        Gift();
        Play("wait 9\npress G\nclick NotReady\nexpect text \"Please check your internet connection\"\nexpect inactive Window/Close");
        // Time stands still while the dialog is open, so closing it must set the scale back to 1.
        Assert.Equal(0, TimeManager.scale);
        Play("click Ok\nexpect inactive GiftDialog");
        Assert.Equal(1, TimeManager.scale);
    }

    [Fact]
    public void GiftFuelIsKeptWhenTheGameIsQuitOnItsDialog()
    {
        User.gameOil = 30;
        Gift().OnWatchAdSucceed();
        Play("expect text petrol");
        Assert.Equal(30, User.gameOil);
        // The dialog is never confirmed; the fuel has to arrive by way of the restart alone.
        Game.Restart();
        Assert.Equal(100, User.gameOil);
    }

    /// <summary>
    /// The flags are saved before the gift is spawned, and the interval is shortened before its
    /// first frame, so it starts with both in place.
    /// </summary>
    private FlyRewardControl Gift()
    {
        Play("given int FristTime_Set 1\ngiven int IsFreeMode 1");
        var gift = Spawn("{ from: Theme/Canvas, children: [{ from: Economy/FlyingGift }] }").GetInChildren<FlyRewardControl>()!;
        gift.intervalTime = 1;
        Game.Step();
        return gift;
    }
}
