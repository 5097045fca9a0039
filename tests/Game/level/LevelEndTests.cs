/*
 * Checks how level 1 ends and what the player sees around it: the pay for a win, which outcome
 * counts when two compete, the words on the fail panel, pausing, and the radio. The outcomes are
 * forced by setting the clock, posting the completion message or moving the bus, and then running
 * long enough for the panels to appear. The win test overwrites the level's own record, so its
 * sums do not depend on the shipped data.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class LevelEndTests : LevelTest
{
    /// <summary>
    /// The first row: 42.7 s is over 30 but not over 60, so two stars, one of them new, for 100; 42
    /// whole seconds at 1.5 make 63; three passengers at 10 make 30. Exactly 30 s earns no second
    /// star, 61 s pays 91.5 rounded down, and a level that already has three stars keeps them and
    /// pays nothing for them.
    /// </summary>
    [Theory]
    [InlineData(42.7f, 1, 2, 100 + 63 + 30)]
    [InlineData(30f, 0, 1, 100 + 45 + 30)]
    [InlineData(61f, 0, 3, 300 + 91 + 30)]
    [InlineData(10f, 3, 3, 15 + 30)]
    public void AWinPaysOnceForNewStarsSecondsAndPassengers(float timeLeft, int starsBefore, int starsAfter, int coins)
    {
        var record = Rule.nowLevelData;
        (record.g2st, record.g3st, record.money, record.exmoney, record.nowStars) = (30, 60, 100, 1.5f, starsBefore);
        (Rule.time, Rule.decreaseTime, NodeCalculate.GetInstance.currnum, User.money) = (timeLeft, false, 3, 0);

        MessageHub.Post(null, Messages.MissionComplete);
        // The repeated message must not pay again.
        MessageHub.Post(null, Messages.MissionComplete);
        Game.Run(5);

        Assert.Equal((coins, starsAfter), (User.money, Main.Sington().GetNowLevelData(1).nowStars));
        Assert.Equal($"{coins}", Rule.uiCtrl.totalBonus.Text);
        Assert.True(Main.Sington().GetNowLevelData(2).isunlcok);

        Rule.SuccessGetAdditionRewoard(null);
        // The extra reward adds the total once more, less bonue.
        Assert.Equal((2 * coins - Rule.bonue, "60"), (User.money, Rule.RewordText.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstOutcomeStands(bool winsFirst)
    {
        // With 0.2 s left the clock survives the step, and the win comes before both the crash and
        // the timeout. With 0 the step itself loses the level, and the win comes too late.
        Rule.time = winsFirst ? 0.2f : 0;
        Game.Step();
        MessageHub.Post(null, Messages.MissionComplete);
        Rule.CarDead();
        Game.Run(6);
        Assert.Equal((winsFirst, !winsFirst, 0f), (Rule.uiCtrl.win.IsActive, Rule.uiCtrl.fail.IsActive, TimeManager.scale));
    }

    [Theory]
    [InlineData("nobody to fetch", "Time Out!", "The clock won this time. One more go?")]
    [InlineData("before the stop", "Time Out!", "The children are still waiting. One more go?")]
    [InlineData("on the way to school", "Time Out!", "The children are still on the bus. One more go?")]
    [InlineData("all delivered", "Time Out!", "The clock won this time. One more go?")]
    [InlineData("in the pond", "Accident!", "A bus does not float. One more go?")]
    public void TheFailPanelSaysWhatWasLeftUndone(string moment, string caption, string note)
    {
        const string Board = "{ from: Steps/Board, at: MapleStop, with: { people: 2 } }", Away = "{ from: Steps/Park, at: PondStop }";
        var steps = moment switch
        {
            "nobody to fetch" => [Away],
            "before the stop" => [Away, Board],
            "on the way to school" => [Board, Away],
            "all delivered" => [Board, "{ from: Steps/Alight, at: MapleStop, with: { people: 2 } }", Away],
            _ => new[] { Away },
        };
        Course(steps);
        // Steps before Away are done by now and those after it have not begun, so the place of
        // Board in the list sets what is left undone.
        Until(() => World.Find("Park--Running...").Exists());
        if (moment == "in the pond")
            Rule.userCar.Transform.Position = World.Find("Pond")!.Transform.Position + Vectors.Up;
        else
            Rule.time = 0;
        Until(() => Rule.uiCtrl.fail.IsActive, 10);

        Assert.Equal((caption, note), (Rule.uiCtrl.OverInfo.Text, Rule.uiCtrl.failNote.Text));
    }

    [Fact]
    public void PausingAgainAtOnceKeepsThePanel()
    {
        Course();
        // The third press follows the second by only 0.3 s, so the closing it began must not take
        // the new panel away.
        Play("press P\nwait 0.5\npress P\nwait 0.3\npress P\nwait 2\nexpect visible Resume");
        Assert.Equal(0, TimeManager.scale);
    }

    [Fact]
    public void PausingAsTheBigMapClosesLeavesTheMapInItsCorner()
    {
        Course();
        var map = MiniMap.single!;
        // Measured before the map is opened, as the values it has to return to.
        var (size, position, corner) = (map.rectTransform.Size, map.rectTransform.ScreenCentre(), map.stage.Pivot);
        // P follows the click with no wait between, so the pause arrives while the map is still
        // closing.
        Play("press M\nwait 0.6\nexpect visible MiniMap/Close\nclick MiniMap/Close\npress P\nwait 1\nexpect visible Resume");

        Assert.Equal(0, TimeManager.scale);
        Assert.Equal((size, corner), (map.rectTransform.Size, map.stage.Pivot));
        Assert.Equal(0, Vector2.Distance(position, map.rectTransform.ScreenCentre()), 0.5);
    }

    [Fact]
    public void TheRadioPlaysItsSongsInTurnAndThenRests()
    {
        string[] heard = [.. Enumerable.Range(0, 4).Select(_ => Rule.PlayNextMuisc())];
        // The first call gives the second song, and the fourth comes round to the first.
        Assert.Equal([Rule.MusicList[1], Rule.MusicList[2], "", Rule.MusicList[0]], heard);
    }
}
