using MorningRoute.Game;

namespace MorningRoute.Workshop.Drive;

/// <summary>Says how to steer and how fast to go to follow one leg, slowing for its bends, its end and the traffic on it.</summary>
public sealed class Follower
{
    /// <summary>In metres a second squared: how hard it plans to brake for a bend, a stop or a car.</summary>
    public const float Braking = 4;

    // In metres and seconds: a brisk but unhurried driver.
    private const float Cornering = 3.6f, ReverseSpeed = 3.5f, Gap = 2.5f, Corridor = 2.3f;

    private readonly Rig rig;
    private readonly List<Stance> stances;
    private readonly float[] speeds;
    private int at;

    public Follower(Rig rig, Leg leg, bool stopsAtEnd)
    {
        (this.rig, stances, IsReverse) = (rig, leg.Stances, leg.IsReverse);
        speeds = new float[stances.Count];
        speeds[^1] = stopsAtEnd ? 0 : float.MaxValue;
        for (var i = stances.Count - 2; i >= 0; i--)
        {
            var step = stances[i].DistanceTo(stances[i + 1].Position);
            var bend = Vectors.Angle(stances[i].Forward, stances[i + 1].Forward) * Scalar.ToRadians / MathF.Max(step, 0.5f);
            var limit = IsReverse ? ReverseSpeed : MathF.Min(MathF.Sqrt(Cornering / bend), 40);
            speeds[i] = MathF.Min(limit, MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2 * Braking * step));
        }
    }

    public bool IsReverse { get; }

    public bool IsDone => at >= stances.Count - 2 && Remaining < 0.3f;

    public bool IsLost => stances[at].DistanceTo(rig.Stance.Position) > 6;

    private float Remaining => Vector3.Dot(stances[^1].Position - rig.Stance.Position, stances[^1].Forward) * (IsReverse ? -1 : 1);

    public void Advance()
    {
        var position = rig.Stance.Position;
        while (at + 1 < stances.Count && stances[at + 1].DistanceTo(position) <= stances[at].DistanceTo(position))
            at++;
    }

    /// <summary>Pure pursuit: the arc from the rear axle through a point some way along the leg. -1 to 1.</summary>
    /// <param name="lookAhead">How many seconds ahead at the present speed it aims, beyond a few metres.</param>
    public float Steering(float lookAhead)
    {
        float speed = MathF.Abs(rig.Car.ForwardSpeed), reach = 3.2f + lookAhead * speed;
        var now = rig.Stance;
        var aim = stances.FindIndex(at, stance => stance.DistanceTo(now.Position) >= reach);
        var target = aim >= 0 ? stances[aim] : stances[^1].Ahead((IsReverse ? -1 : 1) * (reach - Remaining));
        var toAim = (target.Position - now.Position).Flat();
        var curvature = 2 * Vector3.Dot(toAim, now.Right) / toAim.LengthSquared();
        return Math.Clamp(MathF.Atan(rig.Car.Chassis.Wheelbase * curvature) / rig.Car.LockAt(speed), -1, 1);
    }

    /// <summary>What the leg itself allows here, in metres a second.</summary>
    public float Speed() => MathF.Max(speeds[Math.Min(at + 1, speeds.Length - 1)], 1.2f);

    /// <summary>What lets the vehicle stop short of any car that is or will be on its way, and whether that is a queue.</summary>
    public (float Speed, bool Queues) SpeedBehind(List<NpcCar> traffic)
    {
        (float Speed, bool Queues) allowed = (float.MaxValue, false);
        foreach (var other in IsReverse ? [] : traffic.Where(car => car.Exists() && rig.Stance.DistanceTo(car.Transform.Position) < 60))
        {
            (var middle, var heading) = (other.Transform.Position, other.Transform.Forward);
            Vector3[] covered = [middle - heading * 2, middle, middle + heading * 2, middle + heading * (2 + other.nowSpeed * 0.5f)];
            var first = Math.Min(at + (int)(rig.Nose / Leg.Spacing), stances.Count);
            var met = stances.FindIndex(first, Math.Min(40, stances.Count - first), stance => Passes(stance, covered));
            if (met < 0)
                continue;

            var room = (met - at) * Leg.Spacing - rig.Nose - Gap + Corridor / 2;
            var itsSpeed = MathF.Max(other.nowSpeed * Vector3.Dot(heading, stances[met].Forward), 0);
            var speed = MathF.Sqrt(MathF.Max(itsSpeed * itsSpeed + 2 * Braking * room, 0));
            var isAhead = Vector3.Dot(middle - rig.Stance.Position, heading) > rig.Nose + 2;
            if (speed < allowed.Speed)
                allowed = (speed, isAhead && Vector3.Dot(heading, stances[met].Forward) > 0.7f);
        }
        return allowed;
    }

    private static bool Passes(Stance stance, Vector3[] points)
    {
        foreach (var point in points)
        {
            if (stance.DistanceTo(point) < Corridor)
                return true;
        }
        return false;
    }
}
