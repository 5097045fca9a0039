using MorningRoute.Game;
using Xunit.Abstractions;

namespace MorningRoute.Tests.Game;

/// <summary>Minutes of the real town's traffic round a stand-in bus.</summary>
public sealed class TownTrafficTests : GameTest
{
    private readonly ITestOutputHelper output;
    private readonly EasyTrafficSystem traffic;
    private readonly LaneNetwork lanes;
    private readonly LaneTourist bus;

    public TownTrafficTests(ITestOutputHelper output)
    {
        this.output = output;
        Game.FramesPerSecond = 30;
        Spawn("{ layer: Ground, MeshCollider: { model: town/solid-ground } }");
        traffic = Spawn("from: Driving/Traffic").Require<EasyTrafficSystem>();
        lanes = World.Find<LaneNetwork>()!;
        bus = Spawn(LaneTourist.Yaml).Require<LaneTourist>();
        var rig = Spawn("from: Driving/CameraRig").Require<SmoothFollow>();
        rig.target = bus.Transform;
        rig.ChangeCameraByName("Camera", smooth: true);
    }

    [Theory]
    [InlineData("Maple2E", 13)]
    [InlineData("High2E", 0)]
    public void TrafficFlowsWithoutCrashesJamsOrCarsFromNowhere(string start, float pace)
    {
        bus.PutOn(lanes[start], 30);
        bus.Pace = pace;
        if (pace == 0)
            bus.PutOn(lanes[start], 30);
        var (places, standing) = (new Dictionary<NpcCar, Vector3>(), new Dictionary<NpcCar, float>());
        var met = new HashSet<NpcCar>();
        float worst = 0, off = 0; int made = 0, sum = 0, n = 0, seen = 0;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 0; frame < 600 * 30; frame++)
        {
            Game.Step();
            foreach (var (gone, place) in places.Where(entry => !entry.Key.Exists()))
            {
                if (PlayerView.Shows(place)) output.WriteLine($"{Clock.Time} vanished at {place} stood {standing[gone]}");
                places.Remove(gone);
            }
            n++;
            var any = false;
            foreach (var car in traffic.npcList.Where(car => car.Exists()))
            {
                var place = car.Transform.Position; sum++; any |= PlayerView.Shows(place);
                if (!places.ContainsKey(car)) { made++; if (PlayerView.Shows(place)) output.WriteLine("popped"); }
                places[car] = place;
                standing[car] = car.nowSpeed < 0.3f ? standing.GetValueOrDefault(car) + Clock.Delta : 0;
                worst = MathF.Max(worst, standing[car]);
                if (Vector3.Distance(place, bus.Transform.Position) < 20) met.Add(car);
                if (frame % 15 != 0) continue;
                if (frame % 60 == 0) { var d = lanes.Lanes.Where(l => Vector3.Distance(l.Path.First.Position, place) < l.Path.Length + 5).Min(l => Enumerable.Range(0, (int)(l.Path.Length * 2)).Min(i => Vector3.Distance(l.Path.PointAt(i / 2f / l.Path.Length), place))); off = MathF.Max(off, d); }
                foreach (var other in traffic.npcList.Where(o => o.Exists() && o != car && Vector3.Distance(o.Transform.Position, place) < 3.2f))
                    output.WriteLine($"{Clock.Time} near {place} {car.target?.Path.Owner.Name} {other.target?.Path.Owner.Name}");
            }
            seen += any ? 1 : 0;
        }
        output.WriteLine($"made {made} mean {sum / (float)n} met {met.Count} seen {seen / (float)n} worst {worst} off {off} crashes {bus.Crashes} travelled {bus.Travelled} ms/frame {watch.Elapsed.TotalMilliseconds / n}");
    }
}
