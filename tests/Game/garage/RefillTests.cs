/*
 * Checks how fuel and lives refill with time, also across absences, and how the time left is
 * written. The tests move the game's clock by script and then let the refillers run. Saved stamps
 * and the clock must be set before GetSington is first called, because the refiller takes its
 * start from them.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class RefillTests : GameTest
{
    private static UserData User => Main.Sington().GetUserData();

    /// <summary>
    /// An absence of 35 seconds brings nothing, 46 seconds one point and 136 seconds two. A whole
    /// day brings 90, from 10 to 100. The turn of the year is crossed from a leap year and from a
    /// common one, and a clock set back costs nothing.
    /// </summary>
    [Theory]
    [InlineData("2025-06-01 12:00:00", "2025-06-01 12:00:35", 0)]
    [InlineData("2025-06-01 12:00:00", "2025-06-01 12:00:46", 1)]
    [InlineData("2025-06-01 12:00:00", "2025-06-01 12:02:16", 2)]
    [InlineData("2025-06-01 12:00:00", "2025-06-02 12:00:00", 90)]
    [InlineData("2025-12-31 23:59:50", "2026-01-01 00:00:10", 0)]
    [InlineData("2025-12-31 23:59:00", "2026-01-01 00:01:30", 3)]
    [InlineData("2024-12-31 23:59:00", "2025-01-01 00:01:30", 3)]
    [InlineData("2025-06-01 12:00:00", "2025-06-01 11:00:00", 0)]
    public void FuelCatchesUpByWholePeriodsAndTheNextPointIsNeverMoreThanOneAway(string left, string back, int points)
    {
        (User.oilAddTime, User.gameOil) = (3600, 10);
        Play($"clock \"{left}\"");
        var fuel = OilAdder.GetSington();
        Play($"clock \"{back}\"\nwait 0.1");

        Assert.Equal(10 + points, User.gameOil);
        Assert.InRange(YearSeconds.Until(fuel.lastLifeTime), 0, 36);
    }

    /// <summary>
    /// NaN and -1e300 have the form of numbers, unlike the first two, yet all four must start a
    /// full period of 60 seconds.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("NaN")]
    [InlineData("-1e300")]
    public void AnUnreadableStampStartsANewPeriod(string stamp)
    {
        (User.ppAddTime, User.gamePP) = (60, 1);
        Play($"given int fristStart_Life 1\ngiven text lastRemainTime \"{stamp}\"");
        PPAdder.GetSington();
        Game.Run(59);
        Assert.Equal(1, User.gamePP);
        Game.Run(2);
        Assert.Equal((2, 2), (User.gamePP, Preferences.GetInt("playerLife")));
    }

    [Fact]
    public void ALifeLostAfterALongAbsenceIsNotRepaidAtOnce()
    {
        // The huge amount must only fill the lives to the maximum, as the last check counts down
        // from there.
        PPAdder.GetSington().AddPlayerLife(int.MaxValue);
        Play("restart\nclock \"2025-04-01\"");
        PPAdder.GetSington().DecreasePLayerLife();
        Game.Run(1);
        Assert.Equal(User.maxPP - 1, User.gamePP);
    }

    /// <summary>
    /// 90000 seconds are 25 hours; the whole day is dropped and one hour remains. The hours appear
    /// only from 3600 on.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, "00:00")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90000, "01:00:00")]
    public void CountdownsDropFractionsAndWholeDays(float seconds, string text)
    {
        var label = Spawn("{ from: Theme/Label }").Require<UiText>();
        Countdown.Show(label, seconds);
        Assert.Equal(text, label.Text);
    }
}
