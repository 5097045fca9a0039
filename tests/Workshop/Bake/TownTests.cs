/*
 * Checks the baked town by driving, casting and planning frames in it. The constructor puts the
 * town into each test's fresh game. Lanes and bays come from the content files, so the tests
 * follow the data as it changes. AssertDrivable and HeightAbove probe the ground with casts,
 * Reached walks the lane graph, and the bus tests push a real vehicle with forces and look at
 * where it ends.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using MorningRoute.Game;
using MorningRoute.Workshop;

namespace MorningRoute.Tests.Workshop.Bake;

/// <summary>Tries the baked town with the game's own physics and renderer.</summary>
public sealed class TownTests : GameTest
{
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground), Obstacles = LayerMask.Of(Layers.Build, Layers.SmallItem);

    /// <summary>
    /// Points are stored as one flat run of numbers, three to a point, and next holds the names of
    /// the lanes that follow. It is read once and shared by the tests, so it must not be changed.
    /// </summary>
    private static readonly Dictionary<string, (Vector3[] Points, string[] Next)> Lanes =
        JsonNode.Parse(File.ReadAllText(Repository.Content("resources/Town/Lanes.json")))!.AsArray().ToDictionary(
            lane => (string)lane!["name"]!,
            lane => (lane!["points"]!.AsArray().GetValues<float>().Chunk(3).Select(xyz => new Vector3(xyz)).ToArray(),
                lane["next"]!.AsArray().GetValues<string>().ToArray()));

    public TownTests()
    {
        Resources.Load<Template>("Town/Town").Instantiate();
        Game.Step();
    }

    /// <summary>
    /// A key counts when it ends in one of the words or has Yard anywhere in it.
    /// </summary>
    private static IEnumerable<(string Name, Pose Pose)> Bays => YamlFile.Load(Repository.Content("values/places.yaml")).Entries
        .Where(entry => Regex.IsMatch(entry.Key, "(Start|Stop|School|Diner|Post|Fuel|Rest|Police|Hospital|Yard.*)$"))
        .Select(entry => (entry.Key, FieldReader.Detached.Read<Pose>(entry.Value)));

    [Fact]
    public void EveryLaneLiesOnClearRoadAndLeadsToAllOthers()
    {
        Assert.All(Lanes, lane =>
        {
            var (points, next) = lane.Value;
            Assert.All(points.Zip(points.Skip(1)), leg => AssertDrivable(leg.First, leg.Second, halfWidth: 1.7f));
            // A lane must end within 0.05 of where each of its followers starts, so that a vehicle
            // passes over without a jump.
            Assert.All(next, name => Assert.InRange(Vector3.Distance(points[^1], Lanes[name].Points[0]), 0, 0.05f));
        });
        var comesFrom = Lanes.SelectMany(lane => lane.Value.Next.Select(next => (next, lane.Key)))
            .ToLookup(link => link.next, link => link.Key);
        // Reaching all lanes from the first one, and then all again along the reversed links,
        // proves that every lane leads to every other.
        Assert.Equal(Lanes.Count, Reached(name => Lanes[name].Next));
        Assert.Equal(Lanes.Count, Reached(name => comesFrom[name]));
    }

    [Fact]
    public void EveryBayHasRoomForACoachAndEveryStopAFootpathOnItsRight() => Assert.All(Bays, place =>
    {
        // Turns an offset in the bay's own frame, X to the right and Z forwards, into a world
        // position.
        Vector3 At(float x, float z) => place.Pose.Position + new Vector3(x, 0, z).Rotated(place.Pose.Rotation);
        var isTrailer = place.Name.EndsWith("Trailer", StringComparison.Ordinal);
        // The clear strip runs from 7 behind to 7 ahead, or from 5 behind for a trailer.
        AssertDrivable(At(0, isTrailer ? -5 : -7), At(0, 7), halfWidth: 1.7f);
        if (!place.Name.EndsWith("Stop", StringComparison.Ordinal))
            return;
        Assert.InRange(HeightAbove(At(4, 0)), 0.06f, 0.2f);
        // Sweeps a ball of radius 0.9 along the footpath, from 4 behind the bay's centre to 13
        // ahead of it.
        Assert.False(Cast.Sphere(At(4.2f, -4) + Vector3.UnitY, 0.9f, At(0, 1) - At(0, 0), 17, out _, Obstacles),
            "The footpath is blocked.");
    });

    [Theory]
    [InlineData(215, -192.25f, 90, 80, false)] // over a bridge
    [InlineData(140, -406, 90, 22, true)] // off the quay, between two bollards
    [InlineData(-140, -455, 180, 4, false)] // into the promenade's railing
    public void ABusEndsInTheWaterOnlyWhereTheQuayIsOpen(float x, float z, float yaw, float leastWay, bool sinks)
    {
        var water = World.Find<DeadZone>()!.Owner.Add<Swimmers>();
        var bus = Spawn("from: Bus/car6").Require<CarPhysicsController>();
        bus.Transform.SetPose(new Vector3(x, 0.3f, z), Rotations.Euler(0, yaw, 0));
        for (var frame = 0; frame < 9 * Game.FramesPerSecond; frame++)
        {
            // Multiplying by the mass makes this an acceleration of 8, whatever the bus weighs. It
            // stops at speed 12, so nine seconds carry the bus about 108 at most, within the limit
            // of 120 below.
            bus.Body.AddForce(bus.Transform.Forward * bus.Body.Mass * (bus.Body.Velocity.Length() < 12 ? 8 : 0));
            Game.Step();
        }
        Assert.Equal(sinks, water.HasBus);
        Assert.InRange(bus.Transform.Position.Y, sinks ? -6 : -0.2f, sinks ? -2 : 2);
        // The least distance shows that the bus really drove, over the bridge or up to the
        // railing, and did not stick at its start.
        Assert.InRange(Vector3.Distance(bus.Transform.Position, new Vector3(x, 0, z)), leastWay, 120);
    }

    // Each start lies in the ground that the thing's own lot or lay-by keeps clear; the face is the nearest that the bus's body meets.
    [Theory]
    [InlineData("shelter", 0, 8, 180, 1.05f)] // from the bay, under the lip of the roof
    [InlineData("primary-school", 11, 8, 180, -0.24f)] // from the bay, across the footpath into the yard's fence
    [InlineData("house-lilac", 0, -16.6f, -90, -10.7f)] // along the back garden into the fence at its side
    [InlineData("house-lilac", 6, -3.3f, -90, 1.2f)] // along the front garden into the porch
    [InlineData("house-brick", 5, -3.3f, -90, -1.2f)] // along the front garden into the wall of the wing
    public void ABusPushedAtWhatTheTownBuildsStopsOutsideIt(string prop, float x, float z, float heading, float face)
    {
        // The first four numbers of the placements are the position and the yaw of the first copy.
        // Start, heading and face are given in that copy's own frame.
        var copy = World.Find(prop)!.Require<Scatter>().Placements;
        var (origin, turn) = (new Vector3(copy[0], copy[1], copy[2]), Rotations.Euler(0, copy[3], 0));
        var bus = Spawn("from: Bus/car1").Require<CarPhysicsController>();
        // Half the length of the bus, which turns the position of its centre into that of its
        // nose.
        var half = bus.Owner.Find(VehicleMarks.ParkCube)!.Require<BoxCollider>().Size.Z / 2;
        bus.Transform.SetPose(origin + new Vector3(x, 0.3f, z).Rotated(turn), turn * Rotations.Euler(0, heading, 0));
        for (var frame = 0; frame < 6 * Game.FramesPerSecond; frame++)
        {
            bus.Body.AddForce(bus.Transform.Forward * bus.Body.Mass * (bus.ForwardSpeed < 4 ? 12 : 0));
            Game.Step();
        }

        // How far the nose has come towards the face along the way it was pushed, and how far it had to go.
        var way = new Vector3(0, 0, 1).Rotated(Rotations.Euler(0, heading, 0));
        var nose = Vector3.Dot(Vector3.Transform(bus.Transform.Position - origin, Quaternion.Inverse(turn)) - new Vector3(x, 0, z), way) + half;
        // The face is a Z value when the bus heads along Z and an X value otherwise. For the
        // shelter, from 8 to 1.05 heading 180, the room is 6.95.
        var room = Vector3.Dot(new Vector3(heading % 180 == 0 ? 0 : face - x, 0, heading % 180 == 0 ? face - z : 0), way);
        // The lower bound fails a bus that was stopped early by something else, the upper one a
        // bus that got inside.
        Assert.InRange(nose, room - 0.8f, room + 0.1f);
    }

    [Fact]
    public void NoViewFromALaneOutgrowsTheSoftwareRenderer()
    {
        var (camera, plan) = (Spawn("Camera: { far: 2000, fieldOfView: 55 }").Transform, new FramePlan(Quality.Low));
        // Lanes with a hyphen in their name are left out. The camera stands 5 above a lane's first
        // point and looks to its last.
        Assert.All(Lanes.Where(lane => !lane.Key.Contains('-')), lane =>
        {
            camera.Position = lane.Value.Points[0] + new Vector3(0, 5, 0);
            camera.LookAt(lane.Value.Points[^1]);
            plan.Prepare();
            Assert.InRange(plan.Triangles, 1_000, 170_000);
            Assert.InRange(plan.Batches, 1, 150);
        });
    }

    // The ground is measured at each side too, which finds a kerb in the way.
    private static void AssertDrivable(Vector3 from, Vector3 to, float halfWidth)
    {
        // The two points must differ, or the side has no direction. The ball has a radius of 1.7
        // and is lifted by 1.2, so it dips into the ground, which does no harm because the ground
        // is not among the obstacles.
        var (lift, side) = (new Vector3(0, 1.2f, 0), Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * halfWidth);
        Assert.False(Cast.Sphere(from + lift, halfWidth, to - from, Vector3.Distance(from, to), out var hit, Obstacles),
            $"Blocked at {hit.Point}.");
        Assert.All([from, from + side, from - side, to], point => Assert.InRange(HeightAbove(point), -0.11f, 0.11f));
    }

    /// <summary>
    /// Looks from 1 above the point to 1 below it. Without ground there the result is NaN, which
    /// lies in no range and so fails the caller's assertion.
    /// </summary>
    private static float HeightAbove(Vector3 point) =>
        Cast.Ray(point + Vector3.UnitY, -Vector3.UnitY, 2, out var hit, Ground) ? hit.Point.Y - point.Y : float.NaN;

    /// <summary>
    /// Counts the lanes that can be reached from the first. The list is both the result and the
    /// queue: it grows while the loop walks it, and Except leaves out names already listed, so
    /// circles in the graph come to an end.
    /// </summary>
    private static int Reached(Func<string, IEnumerable<string>> links)
    {
        List<string> reached = [Lanes.Keys.First()];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. links(reached[i]).Except(reached)]);
        return reached.Count;
    }

    private sealed class Swimmers : Component
    {
        public bool HasBus { get; private set; }

        /// <summary>
        /// Once set it stays set, even if the bus leaves the zone again.
        /// </summary>
        protected override void ZoneEntered(Collider other) => HasBus |= other.Owner.Name == "ParkCube";
    }
}
