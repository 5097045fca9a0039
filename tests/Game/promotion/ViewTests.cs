/*
 * Checks the promotion views as a player meets them: posters, grids, carousels and the banner.
 * Views are spawned from templates, filled with games from Manager where they need any, and then
 * driven by simulated mouse input or by time alone. Tests that show games call StartService first,
 * since the lists are empty before the replies arrive. The carousel tests use no downloaded data;
 * they share the Carousel helper and compare page numbers and content positions.
 */
using MorningRoute.Game;
using TovrinSystem;

namespace MorningRoute.Tests.Game;

public sealed class ViewTests : PromotionTest
{
    [Fact]
    public void AViewDropsThePictureThatItsNextGameLacksAndIgnoresClicksWhenCleared()
    {
        StartService();
        var poster = Spawn("from: Promotion/Poster");
        var (view, art) = (poster.Require<TovrinDetailFillItem>(), poster.Find("Art/Picture")!.Require<UiImage>());

        view.FillInfo(Manager.tovrinGames[2]);
        // The picture arrives by download, so the test has to wait for it; otherwise there would
        // be nothing to drop below.
        Assert.True(Game.RunUntil(() => art.Picture is not null));
        Assert.Equal((false, true), (poster.Find("Strip/Free")!.IsActive, poster.Find("Strip/Paid")!.IsActive));
        view.FillInfo(Manager.unTovrinGames[1]);
        // No step is taken after FillInfo, so the old picture must go within that call and not at
        // a later frame.
        Assert.Equal((null, false), (art.Picture, art.IsEnabled));

        view.ClearInfo();
        poster.Require<UiButton>().Clicked.Raise();
        Assert.Empty(Game.OpenedLinks);
    }

    [Theory]
    [InlineData(700, -1, 3, false)]
    [InlineData(700, 5, 2, true)]
    [InlineData(100, -1, 7, false)]
    public void AGridIsAsTallAsItsRowsAndTakesNoMoreThanItsLimit(int width, int limit, int rows, bool isFull)
    {
        StartService();
        var list = Spawn($$"""
            from: Promotion/List
            with: { width: 200 }
            rect: { size: [{{width}}, 100] }
            TovrinScrollList: { listItemTemplate: Game, maxCountLimit: {{limit}} }
            """).Require<TovrinScrollList>();

        list.AddInfos(Manager.tovrinGames[..3]);
        list.AddInfos(Manager.unTovrinGames[..4]);

        // Seven games are added. At width 700 three columns of 200 fit, giving 3 rows: 20 + 276 +
        // 12 = 308. A limit of 5 leaves 2 rows, 210 high, and marks the list as full. Width 100 is
        // narrower than one item but still gets one column, so 7 rows.
        Assert.Equal((20 + rows * 92 + (rows - 1) * 6, isFull), (list.scrollView!.Content!.Size.Y, list.hasLoadAllContent));
    }

    // Steps of the mouse, one a frame at 60 a second after the frame of the press, so 11 of them take 0.2 s from press to release.
    [Theory]
    [InlineData(-40, 11, 1)]
    [InlineData(-40, 17, 0)]
    [InlineData(-160, 12, 2)]
    [InlineData(-60, 59, 1)]
    [InlineData(90, 11, 0)]
    public void ACarouselComesToRestOnThePageOfAFlickOrADrag(float distance, int steps, int page)
    {
        // A drag of 40 in 0.2 s counts as a flick and turns the page, while the same 40 in 0.3 s
        // falls back. A slow drag goes to the nearest page, so 60 ends on page 1, and 160 ends on
        // page 2. Dragging back from the first page stays there.
        var pages = Carousel(pages: 4).Require<TovrinScrollListPageSelect>();

        Play($"drag Carousel {distance} 0 {steps}\nwait 1.5");

        Assert.Equal((page, -100f * page, false), (pages.nowPage, pages.Getter, pages.inSnapingPosition));
    }

    [Theory]
    [InlineData("Restart", "1 2 0 1 2")]
    [InlineData("BackAndForth", "1 2 1 0 1")]
    public void LeftAloneACarouselStepsOnAndAtItsEndJumpsOrTurns(string loop, string visited)
    {
        var carousel = Carousel($"EmptyTouchAutoActionDeal: {{ pageSelect: ., moveLoopType: {loop} }}");
        List<int> pages = [];
        carousel.Require<EmptyTouchAutoActionDeal>().addtionActionAfterAutoAction
            .Add(() => pages.Add(carousel.Require<TovrinScrollListPageSelect>().nowPage));

        // The held button has to keep the carousel still. Steps taken in these 3 s would lengthen
        // the list of pages, which has room for only the five made after the release.
        Devices.SetMouseButton(MouseButton.Left, true);
        Game.Run(3);
        Devices.SetMouseButton(MouseButton.Left, false);
        Game.Run(6.5f);

        Assert.Equal(visited, string.Join(' ', pages));
    }

    [Theory]
    [InlineData("Restart", 0)]
    [InlineData("BackAndForth", -200)]
    public void APlainScrollViewDoesTheSameByItsStep(string loop, float next)
    {
        // The content is 400 wide in a view of 100 and starts at -300, its far end. The next step
        // can only jump to the start at 0 or turn back by 100 to -200.
        var view = Spawn($$"""
            rect: { size: 100 }
            UiScrollView: { content: Content, horizontal: true, vertical: false }
            EmptyTouchAutoActionDeal: { scrollView: ., moveDirection: -1, moveLoopType: {{loop}} }
            children: [{ name: Content, rect: { anchor: left, position: [-300, 0], size: [400, 100] } }]
            """);

        Game.Run(2.8f);

        Assert.Equal(next, view.Children[0].Rect.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void TheBannerFollowsATallWindowAndKeepsAwayWhileLocked()
    {
        StartService();
        var holder = World.Create("Holder");
        Manager.ShowBannerAd();

        Play("resize 720 1280\nwait 1.2");
        // In this upright window the banner takes 0.6 of the width, here 432.
        Assert.Equal(0.6f * 720, World.Find("TovrinBanner/Game")!.Rect.Size.X, 0.01f);
        TovrinSystemManagers.LockBanner(holder);
        // Locking removes the banner within the call, with no step in between. The same holder has
        // to release it.
        Assert.Null(World.Find("TovrinBanner"));
        TovrinSystemManagers.UnLockBanner(holder);
        Assert.NotNull(World.Find("TovrinBanner/Game"));
    }

    // As the promotion panels have it: the scroll view hears a drag before the page select.
    private SceneObject Carousel(string addition = "", int pages = 3)
    {
        // The addition must be a single line: a line break inside it would not be indented and
        // would fall out of the nesting. The content is 100 wide for each page, matching the
        // pageOffset of -100.
        var carousel = Spawn($$"""
            from: Theme/Canvas
            children:
              - name: Carousel
                rect: { size: 100 }
                UiImage: { colour: $clear }
                UiScrollView: { content: Content, horizontal: true, vertical: false, inertia: false, bounded: false }
                TovrinScrollListPageSelect: { _scrollView: ., pageOffset: -100, maxPage: {{pages}} }
                {{addition}}
                children: [{ name: Content, rect: { anchor: left, size: [{{pages * 100}}, 100] } }]
            """).Find("Carousel")!;
        // One step lets the new components start before a test sends input to them.
        Game.Step();
        return carousel;
    }
}
