namespace MorningRoute.Game;

/// <summary>Whether a traffic car drives, has been hit, or stands paused.</summary>
public enum NpcCarState { run, hit, pause }

/// <summary>
/// A traffic car. It steers from control point to control point by its transform, and is left to the physics only for a while after
/// a collision.
/// </summary>
public sealed partial class NpcCar : Component
{
    private const float SteerRate = 2, TiltRate = 5, GroundReach = 10, WheelDegreesPerMetre = 100;

    // In metres a second squared.
    private const float Acceleration = 3, Braking = 9, EmergencyBraking = 30;

    public float speed = 5, nowSpeed;
    public float hitSleepTime = 5;
    public NpcCarState state;
    public Transform[] wheels = [];
    public LayerMask groundLayer, barrierLayer;

    /// <summary>Where the ray that looks for obstacles starts, and which way it points.</summary>
    [Required] public Transform ray = null!;
    public float rayDistance = 0.5f;

    private PhysicsBody body = null!;

    /// <summary>What its <see cref="NpcManners"/> allow just now; below 0 it backs away.</summary>
    public float SpeedLimit { get; set; } = float.PositiveInfinity;

    /// <summary>How far it may drive before it stands, if it sees why only after so many seconds and speeds up until then.</summary>
    public float StoppingDistance(float seconds)
    {
        var fastest = MathF.Max(nowSpeed, MathF.Min(nowSpeed + Acceleration * seconds, speed));
        return fastest * seconds + fastest * fastest / (2 * Braking);
    }

    protected override void Wake() => body = Require<PhysicsBody>();

    protected override void Start() => nowSpeed = speed;

    protected override void Update()
    {
        if (state != NpcCarState.run)
            return;
        if (!target.Exists())
        {
            Owner.Destroy();
            return;
        }

        body.Sleep();
        var towardsTarget = (target.Position - Transform.Position).Normalised();
        Transform.Rotation = Rotations.Look(Vectors.Lerp(Transform.Forward, towardsTarget, SteerRate * Clock.Delta));
        FollowGround();
        Transform.Translate(Vectors.Forward * (nowSpeed * Clock.Delta));
        PassTarget(target);
        ChangeSpeed();
        foreach (var wheel in wheels)
            wheel.Rotate(Vectors.Right * (nowSpeed * Clock.Delta * WheelDegreesPerMetre));
    }

    protected override void Contact(Impact impact)
    {
        if (state != NpcCarState.run || impact.Other.Body is null)
            return;
        (state, nowSpeed) = (NpcCarState.hit, 0);
        CallAfter(nameof(ChangeToRun), hitSleepTime);
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.Owner.Name == EasyTrafficSystem.ZoneName)
            Owner.Destroy();
    }

    private void ChangeToRun() => state = NpcCarState.run;

    private void FollowGround()
    {
        if (!Cast.Ray(Transform.Position + Transform.Up * GroundReach, -Transform.Up, 2 * GroundReach, out var ground, groundLayer))
            return;
        var grounded = Rotations.Between(Vectors.Up, ground.Normal) * Rotations.Euler(0, Transform.Forward.Yaw(), 0);
        Transform.SetPose(ground.Point, Quaternion.Lerp(Transform.Rotation, grounded, Scalar.Clamp01(TiltRate * Clock.Delta)));
    }

    private void ChangeSpeed()
    {
        var isBlocked = Cast.Ray(ray.Position, ray.Forward, rayDistance, out _, barrierLayer);
        var wanted = MathF.Min(isBlocked ? 0 : speed, SpeedLimit);
        var rate = isBlocked ? EmergencyBraking : SpeedLimit < nowSpeed ? Braking : Acceleration;
        nowSpeed = Scalar.MoveTowards(nowSpeed, wanted, rate * Clock.Delta);
    }
}
