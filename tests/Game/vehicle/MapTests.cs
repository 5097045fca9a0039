/*
 * Tests the small map and its enlarged form, the generated road course and the card of a locked
 * map. The map tests spawn the map's canvas, add marked objects or press keys, and wait long
 * enough for markers and the opening animation to settle. Opening the big map stops the game's
 * time scale, which outlives the map object, so several tests check that it is 1 again.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class MapTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerIsInTheMiddleHeadingUpAndAFarTargetOnTheEdgeAlsoAfterAResize(bool round)
    {
        var player = Spawn("{ position: [200, 0, -300], rotation: [0, 90, 0], MiniMapPoint: { type: Player } }").Require<MiniMapPoint>();
        var map = Spawn("from: Driving/MiniMap").GetInChildren<MiniMap>()!;
        // This target lies 700 m straight ahead of the player, who faces along x, so its marker
        // must be held at the upper edge.
        var ahead = Spawn("{ position: [900, 0, -300], MiniMapPoint: {} }").Require<MiniMapPoint>();
        map.useRange = round;
        Play("wait 0.1\nresize 1920 1080\nwait 0.1");

        // One marker for each of the two objects; the resize may not add more.
        Assert.Equal(2, map.map.Owner.Children.Count);
        Assert.Equal(0, Vector3.Distance(map.Transform.Position, player.inMiniMapUI!.Transform.Position), 0.1);
        Assert.Equal(0, Vector3.Distance(map.limits[0].Position, ahead.inMiniMapUI!.Transform.Position), 0.1);
    }

    [Fact]
    public void ABlockThatIsSwitchedOffAndOnShowsOnce()
    {
        var map = Spawn("from: Driving/MiniMap").GetInChildren<MiniMap>()!;
        var tile = Spawn("MiniMapKuai: {}");
        // Off and on again within one frame, before the map has stepped, must still leave a single
        // entry.
        tile.SetActive(false);
        tile.SetActive(true);
        Game.Step(2);

        Assert.Single(map.map.Owner.Children);
    }

    [Fact]
    public void TheBigMapFreezesTheGameOnlyOnceItIsOpenAndPans()
    {
        var map = Spawn("from: Driving/MiniMap").GetInChildren<MiniMap>()!;
        Play("press M\nwait 0.2");
        // Closed at 0.2 s, while still opening. The freeze that comes at the end of opening must
        // then be dropped, or time would stand still with the map shut.
        map.CloseBigMap();
        Game.Run(1);
        Assert.Equal(1, TimeManager.scale);

        Play("click Open\nwait 0.6\ndrag MiniMap 0 80");
        Assert.Equal(0, TimeManager.scale);
        Assert.InRange(map.map.AnchoredPosition.Y, 80, 290);

        Play("press M\nwait 0.6");
        Assert.Equal((1, false, map.oldSize), (TimeManager.scale, map.isOpen, map.rectTransform.Size));
    }

    /// <summary>
    /// The quotas add up, 3 + 6 + 2 = 11, and the course has one more tile at each end: 13 tiles,
    /// with a best time of 11 * 13 = 143. One negative quota leaves only the two ends.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 2, 11)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, -1, 2, 0)]
    public void AGeneratedCourseKeepsItsQuotasAndEveryTileMeetsTheLast(int easy, int medium, int hard, int tiles)
    {
        // Automatic creation is off so that the quotas can be set before the course is built.
        var course = Spawn("{ from: Tiles/Course, RoadMapCreator: { autoCreat: false } }").Require<RoadMapCreator>();
        (course.easyCount, course.mediumCount, course.hardCount) = (easy, medium, hard);
        course.CrearWorld();

        Assert.Equal((tiles + 2, tiles * 13), (course.loadmap.Count, course.BestTime));
        // Each tile is paired with the next, and one open end of the first must lie within 0.1 m
        // of an open end of the second.
        foreach (var (from, to) in course.loadmap.Zip(course.loadmap.Skip(1)))
            Assert.Contains(Mouths(from), mouth => Mouths(to).Any(other => Vector3.Distance(mouth, other) < 0.1f));

        // Gives the points where the road leaves a tile, 65 m from its middle: back and right for
        // a bend, forward only for a Terminus, both ends for the rest.
        static IEnumerable<Vector3> Mouths(Map tile) =>
            (tile.is90 ? [-Vectors.Forward, Vectors.Right]
                : tile.Owner.Name == "Terminus" ? [Vectors.Forward]
                : new[] { Vectors.Forward, -Vectors.Forward })
            .Select(side => tile.Transform.ToWorld(side * 65));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheBigMapOpensInTheMiddleOfAnyWindowAndGoesBackToItsCorner(int width, int height)
    {
        var map = Spawn("from: Driving/MiniMap").GetInChildren<MiniMap>()!;
        Play($"resize {width} {height}\nwait 0.1");
        // Measured after the resize, since the corner's place depends on the window's size.
        var corner = map.rectTransform.ScreenCentre();

        Play("press M\nwait 0.6");
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, map.rectTransform.ScreenCentre()), 1.0);
        Play("press M\nwait 0.6");
        Assert.Equal(0, Vector2.Distance(corner, map.rectTransform.ScreenCentre()), 1.0);
    }

    [Fact]
    public void AMapThatIsHiddenWhileItOpensDoesNotFreezeTheGame()
    {
        var canvas = Spawn("from: Driving/MiniMap");
        Play("press M\nwait 0.2");
        // Hidden in the middle of opening, so the animation may not go on to freeze a game whose
        // map nobody can see.
        canvas.SetActive(false);
        Game.Run(1);

        Assert.Equal(1, TimeManager.scale);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1)]
    public void ALockedMapsCardIsDimmedUnderItsLock(bool isLocked, float brightness)
    {
        Game.Load("SceneSelect");
        var card = World.Find<MapViewInfo>()!;
        // The card is first shown in the opposite state, so the second call has to undo it. An
        // unlocked card, for example, must go from half brightness back to 1.
        card.Show(null, "HARBOUR", !isLocked);
        card.Show(null, "HARBOUR", isLocked);

        Assert.Equal(("HARBOUR", isLocked, brightness), (card.name.Text, card.lockImage.IsEnabled, card.view.Colour.R));
    }
}
