/*
 * Puts a rig through ten trials of driving and gathers what they measure as figures, each with the
 * range it should lie in. Run is the way in. A trial builds a fresh ProvingGround, sets the
 * controls, lets simulated time pass and yields its readings, so no trial starts from the state
 * that another left behind.
 */
namespace MorningRoute.Workshop.CarTest;

/// <summary>The handling trials. A bus should feel heavy and calm: it never spins, never tips over, and stands dead still.</summary>
public static partial class Trials
{
    /// <summary>
    /// The list is filled at once and in this order. Each trial runs to its end, and so disposes
    /// its ground, before the next one builds its own.
    /// </summary>
    public static IEnumerable<Figure> Run(Rig rig) =>
    [
        .. Sprint(rig), .. Stop(rig), .. Circle(rig), .. Slope(rig),
        .. Drop(rig), .. KeyPress(rig), .. Swerve(rig), .. Wall(rig), .. Tow(rig), .. FrameRates(rig),
    ];

    private static IEnumerable<Figure> Sprint(Rig rig)
    {
        using var ground = new ProvingGround(rig);
        ground.Set(go: 1);
        yield return new("0 to 40 km/h", ground.TimeUntil(() => ground.KilometresPerHour >= 40), 3, 7, "s");
        ground.ReachTopSpeed();
        ground.Game.Run(3);
        yield return new("top speed", ground.KilometresPerHour, 50, rig.IsUpgraded ? 100 : 70, "km/h");
        yield return new("top speed less maxspeed", ground.Car.speed - ground.Car.maxspeed, -1, 1, "");
    }

    private static IEnumerable<Figure> Stop(Rig rig)
    {
        using var ground = new ProvingGround(rig);
        ground.Set(go: 1);
        ground.TimeUntil(() => ground.KilometresPerHour >= 50);
        // Taken just before the brake goes on. The vehicle drives along Z, so the change in Z is
        // the braking distance and the change in X the drift. From 50 km/h, or 13.9 m/s, 10 to 19
        // m means a mean deceleration of about 9.6 to 5.1 m/s².
        var start = ground.Position;
        ground.Set(stop: 1);
        ground.Game.Run(4);
        yield return new("stop from 50 km/h", ground.Position.Z - start.Z, 10, 19, "m");
        yield return new("drift in that stop", Math.Abs(ground.Position.X - start.X), 0, 0.1f, "m");
    }

    /// <summary>Measured at the outer front wheel, as makers do.</summary>
    private static IEnumerable<Figure> Circle(Rig rig)
    {
        using var ground = new ProvingGround(rig);
        var wheel = ground.Car.Chassis.Wheels.First(each => each is { Steers: true, Hub.X: < 0 }).Transform;
        var (start, heading) = (Vector3.Zero, Vector3.Zero);
        for (var frame = 0; frame < 400; frame++)
        {
            ground.Set(go: ground.KilometresPerHour < 6 ? 1 : 0, steer: 1);
            ground.Game.Step();
            // The first 250 frames let the speed and the steering settle, so that only a steady
            // arc is measured.
            if (frame == 250)
                (start, heading) = (wheel.Position, ground.Car.Transform.Forward);
        }
        var turn = Vectors.Angle(heading, ground.Car.Transform.Forward) * Scalar.ToRadians;
        // A chord is twice the radius times the sine of half the angle turned: 10 m across a turn
        // of 60° gives 10 / 2 / 0.5 = 10 m. The sine nears zero for no turn or a full circle, so
        // the measured arc must stay clear of both.
        yield return new("turning radius", Vector3.Distance(start, wheel.Position) / 2 / MathF.Sin(turn / 2), 5, 12, "m");
    }

    private static IEnumerable<Figure> Slope(Rig rig)
    {
        using var ground = new ProvingGround(rig, climb: 0.15f);
        ground.Set(stop: 1);
        ground.Game.Run(1);
        var start = ground.Position;
        yield return new("creep on 15 % in 30 s", ground.Peak(30, () => Vector3.Distance(start, ground.Position)) * 100, 0, 2, "cm");
        ground.Set(go: 1);
        yield return new("hill start to 20 km/h", ground.TimeUntil(() => ground.KilometresPerHour >= 20), 0, 10, "s");
    }

    private static IEnumerable<Figure> FrameRates(Rig rig)
    {
        var paths = Array.ConvertAll([30, 60, 144], rate => Slalom(rig, rate));
        // Each path is held against the one at 30 fps, second by second, and the widest distance
        // counts.
        var parting = paths.Max(path => path.Zip(paths[0], Vector3.Distance).Max());
        yield return new("paths at 30, 60 and 144 fps part", parting, 0, 0.5f, "m");
    }

    /// <summary>Where the vehicle is after each of twenty seconds of mixed driving.</summary>
    private static List<Vector3> Slalom(Rig rig, int framesPerSecond)
    {
        using var ground = new ProvingGround(rig, framesPerSecond: framesPerSecond);
        float[] steering = [0, 0, 1, 0.3f, -1, -0.5f, 0];
        List<Vector3> path = [];
        for (var second = 0; second < 20; second++)
        {
            // The throttle is released in seconds 5, 11 and 17, and the steering repeats every
            // seven seconds, so the two keep meeting differently. Second 11 brakes at full lock,
            // since 11 % 7 picks -1.
            ground.Set(go: second % 6 == 5 ? 0 : 1, steer: steering[second % steering.Length], stop: second == 11 ? 1 : 0);
            ground.Game.Step(framesPerSecond);
            path.Add(ground.Position);
        }
        return path;
    }
}
