/*
 * Tests the traffic system on a straight road of 100, and the content checks for lanes and for
 * places where a vehicle is put back. The constructor spawns Road, but the points along it exist
 * only after CreatPoints, so tests that need Points call that first. Cars are then asked for
 * through CreatCar, while the checks are called directly and give their problems as text.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Game;

public sealed class TrafficTests : GameTest
{
    /// <summary>
    /// The ground box is 2 high with its centre at -1, so its top lies at height 0, where the path
    /// runs. The control points 0, 1 and 2 stand at z = 0, 40 and 100.
    /// </summary>
    private const string Road = """
        EasyTrafficSystem: { cars: [Traffic/Saloon], maxNpc: 2, creatPointDistance: 30 }
        children:
          - { layer: Ground, BoxCollider: { centre: [0, -1, 0], size: [400, 2, 400] } }
          - SplinePath: { points: [[0, 0, 0], [0, 0, 40], [0, 0, 100]] }
        """;

    private readonly EasyTrafficSystem traffic;

    public TrafficTests() => traffic = Spawn(Road).Require<EasyTrafficSystem>();

    private List<CreatCarTrigger> Points => traffic.Owner.GetAllInChildren<CreatCarTrigger>();

    [Fact]
    public void PointsLieAlongTheRoadAndAimAtTheNextControlPoint()
    {
        traffic.CreatPoints();
        // The second call must not double the points.
        traffic.CreatPoints();

        // A spacing of 30 fits three times into 100, and each point lies in the middle of its
        // third: 16.7, 50 and 83.3. The first aims at control point 1 at z = 40, the others at
        // point 2 at z = 100.
        Assert.Equal([(17, 1), (50, 2), (83, 2)],
            Points.Select(point => ((int)MathF.Round(point.Transform.Position.Z), point.target!.Index)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(6, true)] // in the verge on its right, where the lay-bys are
    [InlineData(10, true)] // on the footpath
    [InlineData(-5, false)] // on the other lane, which has points of its own
    public void APointNotesAVehicleThatPassesInItsLaneOrOnTheRoadsideBeyond(float right, bool isNoted)
    {
        traffic.CreatPoints();
        var bus = Spawn("{ name: ParkCube, PhysicsBody: { isKinematic: true }, BoxCollider: { size: [2.4, 2.4, 9] } }");
        // Moves in steps of 0.5 up to z = 24.5, past the first point at 16.7 but well short of the
        // second at 50.
        for (var z = 0f; z < 25; z += 0.5f)
        {
            bus.Transform.Position = new Vector3(right, 1.5f, z);
            Game.Step();
        }

        // What is kept is the place of the point, not that of the bus, hence the narrow tolerance.
        Assert.Equal(isNoted, Vector3.Distance(traffic.oldCarPosition, Points[0].Transform.Position) < 0.01f);
    }

    [Fact]
    public void NoCarIsMadeInTheFirstSecondOrBeyondTheLimitAndADestroyedOneFreesItsPlace()
    {
        traffic.CreatPoints();
        Game.Run(0.9f);
        AskEverywhere();
        Assert.Empty(traffic.npcList);

        // Brings the time to 0.9 + 0.2 = 1.1 s, just past the first second.
        Game.Run(0.2f);
        AskEverywhere();
        Assert.Equal(2, traffic.npcList.Count);

        traffic.npcList.ForEach(car => car.Owner.DestroyNow());
        AskEverywhere();
        // Counts living cars only, as the list may still hold the two destroyed ones.
        Assert.Equal(2, traffic.npcList.Count(car => car.Exists()));
    }

    [Fact]
    public void ACarThatIsHitStandsForAWhileAndOneAtADeadEndRemovesItself()
    {
        var car = Resources.Load<Template>("Traffic/Saloon").Instantiate().Require<NpcCar>();
        // The car is made from its template and not by the traffic system, so the test gives it
        // its first target.
        car.target = World.Find<SplinePath>()!.First;
        Spawn("{ position: [0, 1, 20], PhysicsBody: { mass: 100, usesGravity: false }, SphereCollider: {} }").Destroy(3);

        Assert.True(Game.RunUntil(() => car.state == NpcCarState.hit, 3));
        // Stops 0.1 s before the pause ends. The next run reaches 1 s beyond it, by when the car
        // is back at a speed of 3.
        Game.Run(car.hitSleepTime - 0.1f);
        Assert.Equal(0, car.nowSpeed);
        Game.Run(1.1f);
        Assert.Equal(3, car.nowSpeed, 0.2);
        Assert.True(Game.RunUntil(() => !car.Exists(), 15));
    }

    [Theory]
    [InlineData("b", 10, false, null)]
    [InlineData("b", 10, true, "the lane 'a' is a dead end")]
    [InlineData("b", 12, false, "no lane 'b' starts where 'a' ends")]
    [InlineData("c", 10, false, "the lane 'a' is a dead end")]
    public void TheCheckFindsLanesThatLeadNowhere(string next, float start, bool closed, string? problem)
    {
        // Lane a runs from z = 0 to 10, and b leads from its start back to a. With a start of 12
        // the ends do not meet; a closed b, or the unknown name c, leaves a without a way on.
        LaneRecord[] lanes = [new("a", [0, 0, 0, 0, 0, 10], [next]), new("b", [0, 0, start, 0, 0, 0], ["a"], NoTraffic: closed)];

        Assert.Equal(problem, RoadsRule.Problems(lanes).FirstOrDefault());
    }

    /// <summary>
    /// The vehicle reaches 1.25 to each side and 5.1 ahead. Turned by 10° its corner swings out to
    /// 5.1 sin 10° + 1.25 cos 10° ≈ 2.1, the inner edge of a post at 2.3. A further length ahead
    /// ends at 5.1 + 10.2 = 15.3, so a post at 16.5 is clear. The post that is 8 up begins at
    /// height 4, above the vehicle's 3.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(1.6f, 0, 0, "turned 0°, meets Post")] // beside it
    [InlineData(2.3f, 5, 0, "turned 10°, meets Post")]
    [InlineData(-2.3f, 5, 0, "turned -10°, meets Post")]
    [InlineData(0, 12, 0, "stands within a vehicle's length of the longest one's nose")]
    [InlineData(0, -12, 0, "stands within a vehicle's length of the longest one's tail")]
    [InlineData(0, 16.5f, 0, null)]
    [InlineData(0, 12, 8, null)] // overhead, as a lamp's arm
    public void TheCheckFindsWhatStandsAroundOrAheadOfAPlaceToPutAVehicleBack(float right, float ahead, float above, string? problem)
    {
        traffic.CreatPoints();
        var first = Points[0];
        if (right != 0 || ahead != 0)
        {
            var place = $"[{right}, {above}, {first.Transform.Position.Z + ahead}]";
            Spawn($"{{ name: Post, layer: SmallItem, position: {place}, BoxCollider: {{ size: [0.4, 8, 0.4] }} }}");
        }
        // This zone covers the place itself, in every case, and must not be reported, as it is not
        // solid.
        Spawn("{ name: Zone, position: [0, 1, 20], BoxCollider: { isZone: true, size: [9, 2, 9] } }");

        var problems = ResetPlacesRule.Problems(first, new Vector3(2.5f, 3.3f, 10.2f)).ToList();

        Assert.All(problems, found => Assert.Contains("at (0, 16.7), facing 0°", found));
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, found => found.Contains(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// Asks each point ten times, far more often than the limit of 2 allows cars, so that the limit
    /// and not the number of requests decides the count.
    /// </summary>
    private void AskEverywhere()
    {
        for (var round = 0; round < 10; round++)
            Points.ForEach(traffic.CreatCar);
    }
}
