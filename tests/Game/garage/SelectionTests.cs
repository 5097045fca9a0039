/*
 * Checks the screens for choosing a level, an offer or a mode: how cells are laid on pages, how a
 * drag turns pages, and which mode is selected first. Layout and mode tests spawn small trees of
 * their own, while the paging tests use the Offers scene through OpenPages. LitDots then tells
 * which page the dots claim, to compare with where the sheet lies.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class SelectionTests : GameTest
{
    /// <summary>
    /// Ten cells make a page. Cell 40 is the last on the fourth page, in its second row, at 3 x
    /// 1280 + 40; cell 41 opens the fifth page at 4 x 1280. Asking for none still makes one cell.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, 0)]
    [InlineData(40, 40, 4, 3 * 1280 + 40, -10)]
    [InlineData(41, 41, 5, 4 * 1280, 0)]
    public void CellsFillPagesThatEachHaveABackground(int asked, int cells, int pages, float lastX, float lastY)
    {
        var grid = Spawn("""
            rect: {}
            LevelListMaker: { copyLevel: Cell, pagebg: Page, tileYDistance: -10 }
            children: [{ name: Cell, rect: {} }, { name: Page, rect: {} }]
            """);
        var made = grid.Require<LevelListMaker>().MakeList(asked);
        Game.Step();

        // The count leaves no room for the two templates as extra children, and the backgrounds
        // must come before the cells.
        Assert.Equal((cells, cells + pages), (made.Count, grid.Children.Count));
        Assert.All(grid.Children.Take(pages), page => Assert.StartsWith("Page_", page.Name));
        Assert.Equal(new Vector2(lastX, lastY), made[^1].Rect.AnchoredPosition);
    }

    /// <summary>
    /// A key needs the whole prefix and a number after it; one that lacks either is skipped without
    /// an error.
    /// </summary>
    [Fact]
    public void MalformedLevelKeysAreLeftOut() =>
        Assert.Equal([1, 12], LevelSelect.Numbered(["level1", "lev", "levelX", "level", "level12"]).Select(level => level.Number));

    // A pixel drags the sheet one unit, and a page is 320 wide. The mouse moves a step a frame; a step of over 50 pixels is a flick.
    [Theory]
    [InlineData(0, -10, 12, 0)]
    [InlineData(0, -10, 20, 1)]
    [InlineData(0, -60, 1, 1)]
    [InlineData(0, -60, 5, 1)]
    [InlineData(1, 60, 1, 0)]
    [InlineData(0, 60, 1, 0)]
    [InlineData(2, -60, 1, 2)]
    public void HalfAPageOrAFlickTurnsOnePage(int from, float step, int steps, int to)
    {
        var pages = OpenPages(from);
        // Twelve steps of 10 pixels drag 120 units, less than half of 320, and the sheet returns;
        // twenty drag 200 and turn it. Five flick steps drag 300 and still turn only one page, and
        // the first and last pages hold at the ends.
        Play($"drag Viewport {step * steps} 0 {steps}\nwait 2");

        Assert.Equal(-320 * to, pages.pageArea.AnchoredPosition.X, 0.5f);
        Assert.Equal([to], LitDots());
    }

    // 3 units a pixel on a screen 800 wide: 100 pixels at 1280 are 100 x 3 x 800 / 1280 units, however few of them went before the drag counted.
    [Fact]
    public void TheSheetFollowsAllOfTheHandsWayAsItIsDragged()
    {
        var sheet = Spawn("""
            from: Theme/Canvas
            children:
              - { name: Viewport, rect: { size: 400 }, UiImage: {}, SelectType1: { pageArea: Sheet }, children: [{ name: Sheet, rect: {} }] }
            """).Find("Viewport/Sheet")!.Rect;
        Play("hover Viewport\nmouse button Left true\nmouse move -100 0 12");

        // Measured with the button still down, before letting go can settle the sheet on a page.
        Assert.Equal(-187.5f, sheet.AnchoredPosition.X, 0.01f);
        Play("mouse button Left false");
    }

    [Fact]
    public void APageBeyondTheDotsLightsNone()
    {
        OpenPages(7);
        Assert.Empty(LitDots());
    }

    [Theory]
    [InlineData("initWithLastMode: true", 0, "Career")]
    [InlineData("initWithLastMode: true", 2, "Free")]
    [InlineData("initWithLastMode: true", -1, "Free")]
    [InlineData("initWithLockMode: true, currentModeButton: Career", 0, "Free")]
    [InlineData("initWithLockMode: true, currentModeButton: Career, debugUnlock: true", 1, "Career")]
    public void TheFirstSelectionStaysWithinTheModes(string options, int stored, string selected)
    {
        // Stored before the panel is spawned, which reads it as it starts. There are two modes, so
        // 2 and -1 are both outside the list and must end on Free. In the last row, the stored 1
        // would mean Free, but Career stays.
        Preferences.SetInt(ModeSelect.LastChooseModeIndexPrefKey, stored);
        var panel = Spawn($$"""
            ModeSelect: { modeList: [Career, Free], {{options}} }
            children:
              - { name: Career, ModeSelect_Career: { modeName: Career } }
              - { name: Free, ModeSelect_FreeRide: { modeName: Free } }
            """).Require<ModeSelect>();
        Game.Step();
        Assert.Equal(selected, panel.currentModeButton!.modeName);
    }

    private static IEnumerable<int> LitDots()
    {
        var dots = World.Find<PagePoint1>()!;
        return Enumerable.Range(0, 3).Where(page => dots.points[page].Picture == dots.choosePoint);
    }

    /// <summary>
    /// The page is set from outside, and two seconds let the sheet and the dots catch up before a
    /// drag begins.
    /// </summary>
    private SelectType1 OpenPages(int page)
    {
        Play("scene Offers");
        var pages = World.Find<SelectType1>()!;
        pages.nowPage = page;
        Game.Run(2);
        return pages;
    }
}
