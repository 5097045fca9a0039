using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>
/// Checks list-like interface parts: a drop-down, a scroll view that asks for more, a grid, a text
/// log, a scrollbar and groups of images. Each test spawns the part from markup, drives it by
/// clicks, positions or direct calls, and compares layout numbers or counted events. Where a part
/// reacts over time, the game has to run between the action and the check.
/// </summary>
public sealed class ListTests : GameTest
{
    [Fact]
    public void ADropDownKeepsOneEntryForEachTextAndReportsOnlyRealChanges()
    {
        var canvas = Spawn("{ from: Theme/Canvas, children: [{ from: Theme/DropDown }] }");
        var list = canvas.GetInChildren<DropDownItem>()!;
        List<string> changes = [];
        list.ValueChangeEvent.Add(item => changes.Add(item.Value));

        list.Init(DayOfWeek.Monday);
        // The second Init replaces the days of the first, leaving three entries 48 apart.
        list.Init(["Monday", "Friday", "Never"]);
        Play("click Choice\nwait 1");
        var entries = list.itemButtonRoot.Owner.GetAllInChildren<DropDownItemElement>();
        Assert.Equal([-56, -104, -152], entries.Select(entry => entry.elementRect.AnchoredPosition.Y));

        Play("click Friday\nwait 1");
        Assert.Equal((DayOfWeek.Friday, list.Transform), (list.GetEnumValue<DayOfWeek>(), list.menuRoot.Parent));

        // Sunday is a day of the week but no longer an entry, so the value becomes empty. The
        // failed conversion must leave day as it was.
        list.Value = "Sunday";
        var day = DayOfWeek.Tuesday;
        Assert.Equal((false, DayOfWeek.Tuesday), (list.TryGetEnumValue(ref day), day));
        // Neither Init raises the event; only the click and the change to an empty value do.
        Assert.Equal(["Friday", ""], changes);
    }

    [Fact]
    public void MoreIsAskedForOnceForEachStayBeyondTheEnd()
    {
        var watch = Spawn("""
            rect: { size: [100, 400] }
            UiScrollView: { content: Content, enabled: false }
            ScrollViewAdjust: {}
            children: [{ name: Content, rect: { anchor: top, size: [100, 1000] } }]
            """).Require<ScrollViewAdjust>();
        var requests = 0;
        watch.requestMoreContensEvent.Add(() => requests++);

        (float, float, int)[] stays = [(610, 1, 0), (611, 0.4f, 0), (611, 2, 1), (600, 0.1f, 1), (700, 1, 2)];
        // The content can scroll 1000 - 400 = 600, and a request needs more than 10 beyond that
        // for a while: 610 is too near and 0.4 seconds too short. Staying at 611 asks only once,
        // and going back to 600 allows the next request. The expected numbers are running totals.
        foreach ((var position, var seconds, var expected) in stays)
        {
            watch.contentArea!.AnchoredPosition = new Vector2(0, position);
            Game.Run(seconds);
            Assert.Equal(expected, requests);
        }
    }

    /// <summary>
    /// At 500 wide, four cells of 100 with gaps of 10 take 430 and a fifth does not fit, so five
    /// cells need two lines: 210. At 50 wide not even one fits, but one is still placed, giving 5 *
    /// 100 + 4 * 10 = 540.
    /// </summary>
    [Theory]
    [InlineData(500, 210)]
    [InlineData(50, 540)]
    public void AGridHasAtLeastOneElementALine(float width, float length)
    {
        var grid = Spawn($$"""{ rect: { size: [{{width}}, 10] }, UiGrid: { cellSize: 100, spacing: 10 } }""").Require<UiGrid>();
        Assert.Equal(length, ScrollViewAdjust.CaculateLayoutSize(5, grid, null, ScrollViewAdjust.Vertical, grid.Rect));
        Assert.Equal(length, grid.Rect.Size.Y);
    }

    /// <summary>
    /// Every line takes at least one character, even at width 0, or cutting would never end.
    /// Continued lines are indented by four spaces, a line break in the message starts an
    /// unindented one, and the blank left at a cut is dropped.
    /// </summary>
    [Theory]
    [InlineData(40, "abcde", "\nabcd\n    e")]
    [InlineData(0, "ab \nc", "\na\n    b\nc")]
    public void ALogCutsLinesToItsWidthHoweverNarrow(float width, string message, string shown)
    {
        var log = Spawn($$"""{ rect: { size: [{{width}}, 10] }, UiText: { size: 10 }, ScrollableText: { textCompoment: . } }""")
            .Require<ScrollableText>();
        Game.Step();
        log.Append(message);
        Assert.Equal(shown, log.textCompoment.Text.Replace("<color=#FFFFFFFF>", "").Replace("</color>", ""));
    }

    /// <summary>
    /// A handle of size 1 fills the bar and has no room to move, so the press leaves the value at
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.75f)]
    [InlineData(1, 0.3f)]
    public void TheCopiedHandleSetsTheValueUnlessItFillsTheBar(float size, float value)
    {
        var adjust = Spawn($$"""
            from: Theme/Canvas
            children:
              - { from: Theme/Scrollbar, UiScrollbar: { size: {{size}}, value: 0.3 }, ScrollbarAdjust: { scrollbar: ., scrollBarRect: . } }
            """).GetInChildren<ScrollbarAdjust>()!;
        Game.Step();
        adjust.OnPointerDown(new PointerEvent { Position = adjust.Transform.ToWorld(new Vector3(0, 60, 0)).XY() });
        Game.Step();
        Assert.Equal(value, adjust.scrollbar!.Value, 0.001f);
    }

    [Fact]
    public void AnImageGroupForgetsTheMembersOfAnEarlierVisit()
    {
        const string group = """
            children:
              - { rect: {}, ChangeImage: { TypeName: Tabs, ImageName: car, isActivate: true } }
              - { rect: {}, ChangeImage: { TypeName: Tabs, ImageName: paint } }
            """;
        SceneObject earlier = Spawn(group), now = Spawn(group);
        List<ChangeImage> members = [.. earlier.GetAllInChildren<ChangeImage>(), .. now.GetAllInChildren<ChangeImage>()];
        earlier.DestroyNow();

        ChangeImage.ChangeImageState("Tabs", "paint");
        // The destroyed members keep their old states, while the two living ones swap.
        Assert.Equal([true, false, false, true], members.Select(member => member.isActivate));
    }
}
