using MorningRoute.Game;

namespace MorningRoute.Workshop.Drive;

/// <summary>
/// Presses R every so often while the autopilot plays, as a player does, and judges each landing: whether the vehicle came down over a
/// traffic car or touched one soon after, whether it was left unable to drive on, and what the level made of it.
/// </summary>
public sealed class ResetTrial
{
    // In seconds of play: how often R is pressed, how long a landing is watched, and when the vehicle should stand on its wheels.
    private const float Soonest = 8, Latest = 12, Watched = 3, Settled = 2.5f;

    // A landing leaves the vehicle stuck if this much full throttle moves it less than this many metres, or it lies tilted.
    private const float ThrottleSeconds = 2, LeastTravel = 3, MostTilt = 10, GivesUpAfter = 12;

    private static readonly LayerMask Traffic = LayerMask.Of(Layers.NpcCar);

    private readonly Random dice;
    private readonly CarParkGameRule rule = CarParkGameRule.single;
    private readonly BoxCollider hull;
    private readonly List<Landing> landings = [];
    private float nextPress;
    private long releaseFrame = -1, checkFrame = -1;

    public ResetTrial(int seed)
    {
        dice = new(seed);
        hull = rule.userCar.Owner.Find(VehicleMarks.ParkCube)!.Require<BoxCollider>();
        rule.userCar.Owner.Add<TrafficHits>();
        nextPress = Clock.Time + Interval();
    }

    public ResetCounts Counts { get; } = new();

    private CarPhysicsController Car => rule.userCar;

    /// <summary>Runs between two frames: works the key, and looks at what the last frame did.</summary>
    public void Step()
    {
        if (Clock.Frame == checkFrame)
            Begin();
        if (Clock.Frame == releaseFrame)
        {
            Devices.SetKey(Key.R, false);
            checkFrame = Clock.Frame + 1;
        }
        else if (Clock.Time >= nextPress && releaseFrame < Clock.Frame)
        {
            Devices.SetKey(Key.R, true);
            (releaseFrame, nextPress) = (Clock.Frame + 1, Clock.Time + Interval());
        }
        landings.RemoveAll(landing => Watch(landing));
    }

    /// <summary>Settles the landings still watched when the level ends.</summary>
    public void Finish() => landings.ForEach(landing => Watch(landing, isLast: true));

    private float Interval() => Soonest + (float)dice.NextDouble() * (Latest - Soonest);

    /// <summary>The click comes with the release; if it put the vehicle back, it now stands at the drop place.</summary>
    private void Begin()
    {
        var drop = rule.trafficSystem.oldCarPosition + Vectors.Up * CarParkGameRule.DropHeight;
        if (Vector3.Distance(Car.Transform.Position, drop) > 0.05f)
        {
            Counts.Ignored++;
            return;
        }

        // The vehicle is elsewhere now, so no earlier landing can show any more whether it could drive on.
        foreach (var earlier in landings)
        {
            if (!earlier.IsCounted)
                Counts.Count(earlier, rule, Car.Require<TrafficHits>().Count);
            Counts.CutShort++;
            Counts.Stuck += earlier.IsTilted ? 1 : 0;
        }
        landings.Clear();
        Counts.Resets++;
        var outline = HullBox(new Vector3(0, 20, 0), reach: 0);
        var landing = new Landing(Clock.Time, Car.Transform.Position, rule.ingameMission.totalHitTimes,
            [.. rule.TaskResults.Where(task => !task.Value).Select(task => task.Key)], Car.Require<TrafficHits>().Count)
        {
            IsOverCar = Cast.Box(outline.Centre, outline.Size, outline.Rotation, Traffic) is not null,
        };
        landings.Add(landing);
    }

    /// <returns>Whether the landing is judged.</returns>
    private bool Watch(Landing landing, bool isLast = false)
    {
        var age = Clock.Time - landing.At;
        if (!landing.IsCounted)
        {
            var box = HullBox(Vector3.Zero, reach: 0.05f);
            landing.Touched |= Cast.Box(box.Centre, box.Size, box.Rotation, Traffic) is not null;
        }
        if (!landing.IsCounted && (age >= Watched || isLast))
        {
            landing.IsCounted = true;
            Counts.Count(landing, rule, Car.Require<TrafficHits>().Count);
        }
        if (!landing.IsLevelChecked && age >= Settled)
        {
            landing.IsLevelChecked = true;
            (landing.Tilt, landing.Wheels) = (Tilt(), Car.Chassis.Wheels.Count(wheel => wheel.IsGrounded));
            landing.IsTilted = landing.Tilt > MostTilt || landing.Wheels == 0;
            Counts.Tilted += landing.IsTilted ? 1 : 0;
        }
        if (age >= Settled)
        {
            landing.Throttled += Car.Throttle * Clock.Delta;
            landing.Travelled += (Car.Transform.Position - landing.Last).Flat().Length();
        }
        landing.Last = Car.Transform.Position;
        if (landing.Throttled < ThrottleSeconds && age <= GivesUpAfter && !isLast)
            return false;

        var moved = landing.Travelled;
        var isUnmoved = landing.Throttled >= ThrottleSeconds && moved < LeastTravel;
        Counts.Unmoved += isUnmoved ? 1 : 0;
        Counts.Stuck += isUnmoved || landing.IsTilted ? 1 : 0;
        if (isUnmoved || landing.IsTilted || landing.IsOverCar || landing.Touched)
            Console.WriteLine($"    the reset at {landing.At:0.0} s at {landing.Place.X:0.#} {landing.Place.Z:0.#}:"
                + (landing.IsOverCar ? " dropped over a car," : "") + (landing.Touched ? " touched a car," : "")
                + (landing.IsTilted ? $" lay tilted {landing.Tilt:0}° on {landing.Wheels} wheels," : "")
                + $" moved {moved:0.0} m with {landing.Throttled:0.0} s of throttle in {Clock.Time - landing.At:0.0} s");
        return true;
    }

    /// <summary>Between the vehicle's up and the ground's below it, in degrees.</summary>
    private float Tilt()
    {
        var up = Car.Transform.Up;
        var normal = Cast.Ray(HullBox(Vector3.Zero, 0).Centre, -Vectors.Up, 10, out var ground, LayerMask.Of(Layers.Ground))
            ? ground.Normal
            : Vectors.Up;
        return Vectors.Angle(up, normal);
    }

    private (Vector3 Centre, Vector3 Size, Quaternion Rotation) HullBox(Vector3 grown, float reach) =>
        (hull.Transform.ToWorld(hull.Centre), hull.Size + grown + new Vector3(2 * reach), hull.Transform.Rotation);

    internal sealed record Landing(float At, Vector3 Place, int Hits, int[] FailedTasks, int Contacts)
    {
        public bool IsOverCar { get; init; }

        public bool Touched { get; set; }

        public bool IsCounted { get; set; }

        public bool IsLevelChecked { get; set; }

        public bool IsTilted { get; set; }

        public float Tilt { get; set; }

        public int Wheels { get; set; }

        public float Throttled { get; set; }

        /// <summary>In metres, from when it should have settled.</summary>
        public float Travelled { get; set; }

        public Vector3 Last { get; set; } = Place;
    }

    /// <summary>Counts the contacts with traffic that the cockpit would take for hits, wherever they happen.</summary>
    public sealed class TrafficHits : Component
    {
        public int Count { get; private set; }

        protected override void Contact(Impact impact)
        {
            if (CarMachineCtrl.IsHit(impact) && impact.Other.Owner.Layer == Layers.NpcCar)
                Count++;
        }
    }

    /// <summary>What became of the resets of one or more levels.</summary>
    public sealed class ResetCounts
    {
        public int Won, Resets, Ignored, CutShort, OverCar, Touching, OnCar, Unmoved, Tilted, Stuck;
        public int TrafficHits, CountedHits, FailedTasks, Exceptions;

        /// <summary>The faults that fail the run.</summary>
        public int Faults => OnCar + Stuck + Exceptions;

        public void Add(ResetCounts other)
        {
            (Won, Resets, Ignored, CutShort) = (Won + other.Won, Resets + other.Resets, Ignored + other.Ignored, CutShort + other.CutShort);
            (OverCar, Touching, OnCar) = (OverCar + other.OverCar, Touching + other.Touching, OnCar + other.OnCar);
            (Unmoved, Tilted, Stuck) = (Unmoved + other.Unmoved, Tilted + other.Tilted, Stuck + other.Stuck);
            (TrafficHits, CountedHits) = (TrafficHits + other.TrafficHits, CountedHits + other.CountedHits);
            (FailedTasks, Exceptions) = (FailedTasks + other.FailedTasks, Exceptions + other.Exceptions);
        }

        public override string ToString() =>
            $"{Won} won, {Resets} resets ({Ignored} presses ignored, {CutShort} cut short by the next): {OnCar} landed on a car "
            + $"({OverCar} over one at the drop, {Touching} touching one within {Watched:0} s), {Stuck} stuck ({Unmoved} unmoved by "
            + $"{ThrottleSeconds:0} s of throttle, {Tilted} tilted over {MostTilt:0}° or off their wheels), "
            + $"{TrafficHits} hits on traffic, {CountedHits} crashes counted by the level, {FailedTasks} side tasks failed, "
            + $"{Exceptions} exceptions";

        internal void Count(Landing landing, CarParkGameRule rule, int contacts)
        {
            OverCar += landing.IsOverCar ? 1 : 0;
            Touching += landing.Touched ? 1 : 0;
            OnCar += landing.IsOverCar || landing.Touched ? 1 : 0;
            TrafficHits += contacts - landing.Contacts;
            CountedHits += rule.ingameMission.totalHitTimes - landing.Hits;
            var failed = rule.TaskResults.Where(task => !task.Value && !landing.FailedTasks.Contains(task.Key))
                .Select(task => task.Key).ToList();
            FailedTasks += failed.Count;
            if (failed.Count > 0)
                Console.WriteLine($"    the reset at {landing.At:0.0} s was followed by a failed task: "
                    + string.Join(", ", failed.Select(rule.ingameMission.FailInfo)));
        }
    }
}
