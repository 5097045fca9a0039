namespace MorningRoute.Game;

/// <summary>
/// The foresight of the traffic car beside it. A few times a second it looks along the car's route, and limits its speed so that it
/// takes bends gently, keeps its distance, backs out of the player's way and waits its turn at junctions.
/// </summary>
public sealed partial class NpcManners : Component
{
    /// <summary>In seconds: how often it looks ahead.</summary>
    public const float LookInterval = 0.15f;

    private const float LookDistance = 28, ShortestLeg = 4.5f;

    // What passengers find comfortable, in metres a second squared.
    private const float GentleBraking = 3.2f, Cornering = 2.6f;

    // The gaps that it leaves, in metres.
    private const float BehindCar = 3, BehindPlayer = 5.5f, BehindReversingPlayer = 12, Tolerance = 1;
    private const float BackingSpeed = 6.5f;

    /// <summary>The radius of the ball that it rolls down the route: half a car's width, and some to spare.</summary>
    private const float Girth = 1.35f;

    private NpcCar car = null!;
    private float untilLook;

    // How much farther it may drive, and how fast the bends ahead allow.
    private float room, bendLimit;
    private bool mayBackAway, isBehindPlayer;

    public EasyTrafficSystem? Traffic { get; set; }

    private PhysicsBody? Player => Traffic?.Vehicle.OrNull();

    private float HalfLength => car.ray.LocalPosition.Z;

    protected override void Wake() => car = Require<NpcCar>();

    protected override void Update()
    {
        room -= car.nowSpeed * Clock.Delta;
        if ((untilLook -= Clock.Delta) <= 0)
        {
            untilLook += LookInterval;
            LookAhead();
            ConsiderLeaving();
        }
        car.SpeedLimit = mayBackAway ? Math.Clamp(room, -BackingSpeed, 0) : MathF.Min(bendLimit, SpeedToSlowFrom(room, 0));
    }

    private static float SpeedToSlowFrom(float distance, float endSpeed) =>
        MathF.Sqrt(endSpeed * endSpeed + 2 * GentleBraking * MathF.Max(distance, 0));

    private void LookAhead()
    {
        (room, bendLimit, isBehindPlayer) = (float.PositiveInfinity, float.PositiveInfinity, false);
        var (from, heading, distance) = (Transform.Position, Transform.Forward, 0f);
        TrafficLane? crossing = null;
        for (var i = 0; distance < LookDistance && i < NpcCar.FarthestPoint && car.Ahead(i) is { } point; i++)
        {
            if (crossing is null && point.Path.Get<TrafficLane>() is { Junction: not null } lane)
                crossing = lane;
            var leg = point.Position - from;
            if (leg.Length() < ShortestLeg)
                continue;
            var radius = leg.Length() / MathF.Max(Vectors.Angle(heading.Flat(), leg.Flat()) * Scalar.ToRadians, 1e-3f);
            bendLimit = MathF.Min(bendLimit, SpeedToSlowFrom(distance - ShortestLeg, MathF.Sqrt(Cornering * MathF.Max(radius, 4))));
            if (float.IsInfinity(room) && Sees(from, leg, leg.Length(), out var obstacle))
                KeepDistance(distance + obstacle.Distance + Girth - HalfLength, obstacle.Collider.Body);
            (from, heading, distance) = (point.Position, leg, distance + leg.Length());
        }

        mayBackAway = room < (mayBackAway ? -Tolerance / 4 : -Tolerance)
            && !Sees(Transform.Position, -Transform.Forward, HalfLength, out _);
        Approach(crossing);
    }

    private void KeepDistance(float gap, PhysicsBody? other)
    {
        isBehindPlayer = other is not null && other.Owner.Layer != Layers.NpcCar;
        var comesNearer = isBehindPlayer && Vector3.Dot(other!.Velocity, Transform.Forward) < -0.3f;
        room = gap - (comesNearer ? BehindReversingPlayer : isBehindPlayer ? BehindPlayer : BehindCar);
    }

    private bool Sees(Vector3 from, Vector3 direction, float length, out RayHit hit) =>
        Cast.Sphere(from + Vectors.Up, Girth, direction, length, out hit, car.barrierLayer);
}
