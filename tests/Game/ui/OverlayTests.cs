using MorningRoute.Game;
using QzHintInfo;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks what is laid over the game: toasts, black fades, the console and the queued hints. Most
/// of it is reached through static calls, and the tests then run the game for a given time and read
/// texts, states or log lines. Some of them freeze the game's time to show that overlays go on
/// regardless.
/// </summary>
public sealed class OverlayTests : GameTest
{
    [Fact]
    public void ToastsStackByTheirHeightsFadeWhileFrozenAndAreReused()
    {
        TimeManager.scale = 0;
        HintInfo first = HintInfoManage.ShowHint("abc", 1)!, second = HintInfoManage.ShowHint(new string('长', 30), 9)!;
        Assert.Equal((new Vector2(18, 20), new Vector2(180, 60)), (first.nowInfoSize, second.nowInfoSize));
        // The second toast sits 20 lower, which is the height of the first.
        Assert.Equal((150, 130), (first.Owner.Rect.AnchoredPosition.Y, second.Owner.Rect.AnchoredPosition.Y));

        Game.Run(2.5f);
        Assert.Equal((false, true), (first.Owner.IsActive, second.Owner.IsActive));
        Assert.Same(first, HintInfoManage.ShowHint("again"));
    }

    [Fact]
    public void OverlappingBlackFadesKeepTheirOwnTimesAndTheCurtainWaitsForItsRelease()
    {
        List<(string, float)> events = [];
        HintInfoManage.PlayBlackEffect(() => Note("black"), () => Note("over"), 1, 0.5f);
        HintInfoManage.PlayBlackEffect(() => Note("quick"), true, 0, 0.5f);
        HintInfoManage.ShowBlackScreen();
        Game.Run(5);
        // The first effect darkens for 0.5, holds for 1 and clears for 0.5, so it is over at 2.
        // The second holds for 0 and reports at its end, at 1, between the two calls of the first.
        Assert.Equal([("black", 0.5f), ("quick", 1), ("over", 2)], events);
        Assert.Single(World.FindAll<HintBlackScreen>(), screen => screen.isActivate);

        HintInfoManage.HideBlackScreen();
        Game.Run(0.6f);
        Assert.DoesNotContain(World.FindAll<HintBlackScreen>(), screen => screen.isActivate);

        void Note(string what) => events.Add((what, MathF.Round(Clock.RealTime * 4) / 4));
    }

    /// <summary>
    /// Words after the argument are ignored, but a doubled space makes the argument empty and thus
    /// no integer. 99999999999 does not fit an int and gets the same report. Help with an argument
    /// counts as an unknown command.
    /// </summary>
    [Theory]
    [InlineData("Help", "命令3: ReSize")]
    [InlineData("Pay 12 ignored", "paid 12")]
    [InlineData("Help 1", "Error!不存在该指令->Help")]
    [InlineData("Pay  12", "Error!附带参数不是整数!")]
    [InlineData("Pay 99999999999", "Error!附带参数不是整数!")]
    public void ClosingTheConsoleRunsItsLine(string line, string report)
    {
        ConsoleCenter.RegisterCallFunction("Pay", coins => Log.Info($"paid {coins}"));
        ConsoleCenter.Instance.ShowConsole();
        // The input field has to gain focus before the line can be written into it.
        Game.Step();
        UiInputField.Focused!.Text = line;
        ConsoleCenter.Instance.HideConsole();
        Assert.Contains(report, Game.Logged);
    }

    [Fact]
    public void HintsAboutFreeRideShowInTurnOnceEachAndSurviveBeingCleared()
    {
        var display = Spawn("{ rect: {}, FreeModHit: {}, children: [{ UiText: {}, UITween: {} }] }").Require<FreeModHit>();
        Game.Step();
        foreach (var hint in (string[])["first", "second", "first"])
            FreeModHit.ShowHit(hint, 1);
        Game.Run(1);
        Assert.Equal(("first", 2), (display.showtext.Text, FreeModHit.showinfos.Count));
        Game.Run(1);
        Assert.Equal("second", display.showtext.Text);

        FreeModHit.ClearHit();
        Game.Run(2);
        Assert.False(display.isShowing);
    }
}
