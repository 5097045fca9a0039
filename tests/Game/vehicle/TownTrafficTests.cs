/*
 * Runs the town's traffic round a bus that the tests steer by lane and pace, and watches for
 * crashes, jams and cars that come or go in view. The constructor spawns ground, traffic, bus and
 * a camera rig that follows the bus. A test puts the bus on a lane, sets its pace and runs frames;
 * the traffic reacts to it by itself. Distances along the lane can then be worked out as pace ×
 * time.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>Minutes of the real town's traffic round a stand-in bus.</summary>
public sealed class TownTrafficTests : GameTest
{
    private readonly EasyTrafficSystem traffic;
    private readonly LaneNetwork lanes;
    private readonly LaneTourist bus;

    public TownTrafficTests()
    {
        // At 25 frames a second 240 s take 6000 frames, and each adds 0.04 s to the sums kept
        // below.
        Game.FramesPerSecond = 25;
        Spawn("{ layer: Ground, MeshCollider: { model: town/solid-ground } }");
        traffic = Spawn("from: Driving/Traffic").Require<EasyTrafficSystem>();
        lanes = World.Find<LaneNetwork>()!;
        bus = Spawn(LaneTourist.Yaml).Require<LaneTourist>();
        var rig = Spawn("from: Driving/CameraRig").Require<SmoothFollow>();
        rig.target = bus.Transform;
        rig.ChangeCameraByName("Camera", smooth: true);
    }

    /// <summary>
    /// Filters out entries whose car has been destroyed, as the list may still hold them.
    /// </summary>
    private IEnumerable<NpcCar> Cars => traffic.npcList.Where(car => car.Exists());

    [Fact]
    public void TrafficFlowsWithoutCrashesJamsOrCarsThatComeAndGoInView()
    {
        bus.PutOn(lanes["High2E"], 30);
        bus.Pace = 13;
        // Keeps, for each car met so far, whether it was in view at the last frame and how long it
        // has stood without a break, along with the cars that came near the bus.
        var (wasInView, standing, met) = (new Dictionary<NpcCar, bool>(), new Dictionary<NpcCar, float>(), new HashSet<NpcCar>());
        while (Clock.Time < 240)
        {
            Game.Step();
            foreach (var car in Cars)
            {
                var place = car.Transform.Position;
                // A car without an entry is new this frame, so its first place must be out of
                // view. The entry is written only after this check.
                Assert.False(!wasInView.ContainsKey(car) && PlayerView.Shows(place), $"a car appeared in view at {place}");
                Assert.DoesNotContain(Cars, other => other != car && Vector3.Distance(other.Transform.Position, place) < 3.2f);
                wasInView[car] = PlayerView.Shows(place);
                // Standing time adds up below a speed of 0.3 and starts again from 0 once the car
                // moves.
                standing[car] = car.nowSpeed < 0.3f ? standing.GetValueOrDefault(car) + Clock.Delta : 0;
                if (Vector3.Distance(place, bus.Transform.Position) < 20)
                    met.Add(car);
            }
            Assert.DoesNotContain(standing, entry => entry.Value > 20);
        }

        // A destroyed car keeps its last entry. If that says it was in view, the car vanished
        // before the player's eyes.
        Assert.DoesNotContain(wasInView, entry => entry.Value && !entry.Key.Exists());
        Assert.Equal(0, bus.Crashes);
        // At a pace of 13 the bus can cover 13 × 240 = 3120 at most; the lower bound allows for
        // waiting in traffic.
        Assert.InRange(bus.Travelled, 1400, 3200);
        Assert.InRange(met.Count, 15, 200);
    }

    [Fact]
    public void ACarStopsBehindAStandingBusBacksAwayWhenItReversesAndLeavesInViewOnlyIfItBarsTheWay()
    {
        bus.PutOn(lanes["High2E"], 60);
        // Looks in the bus's own coordinates for a standing car in the same lane, 9 to 14 behind
        // the bus's origin.
        NpcCar? Behind() =>
            Cars.FirstOrDefault(car => car.nowSpeed == 0
                && bus.Transform.ToLocal(car.Transform.Position) is { X: > -1 and < 1, Z: > -14 and < -9 });
        Assert.True(Game.RunUntil(() => Behind() is not null, 200));
        var car = Behind()!;

        bus.Pace = -3;
        Game.Run(4);
        bus.Pace = 0;
        // Travelled is signed: -3 × 4 s gives about -12.
        Assert.InRange(bus.Travelled, -13, -10);
        Assert.Equal(0, bus.Crashes);
        Game.Run(60);
        Assert.True(car.Exists());

        // Turning the bus about puts the car that stood behind it in front, where it bars the way
        // and has to go within 2 s.
        bus.Transform.Rotate(Vectors.Up * 180);
        bus.IsEnabled = false;
        Assert.True(Game.RunUntil(() => !car.Exists(), 2));
    }

    [Fact]
    public void APlaceOnTheRoadIsKeptWithTheVehiclesHeading()
    {
        bus.PutOn(lanes["High2E"], 5);
        bus.Pace = 10;
        Game.Run(5);

        // The bus gets to about 5 + 10 × 5 = 55 along the lane. The kept place may lag behind it,
        // by 10 at most.
        Assert.InRange(Vector3.Distance(traffic.oldCarPosition, bus.Transform.Position), 0, 10);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 90, 0), traffic.oldCarAngle), 0.1);
    }
}
