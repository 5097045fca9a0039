namespace MorningRoute.Platform.Vehicles;

/// <summary>
/// Drives a <see cref="Chassis"/> from the joystick axes "Vertical" (throttle, negative in reverse), "Horizontal" and "Jump"
/// (brake). Disabled or out of the player's control, it brakes to a stand.
/// </summary>
public sealed partial class CarPhysicsController : Component
{
    /// <summary>One unit of <see cref="speed"/>, which is 1.5 km/h, in metres per second.</summary>
    public const float SpeedUnit = 1.5f / 3.6f;

    /// <summary>The engine's braking, in metres per second squared, when rolling and when about to stand.</summary>
    private const float CoastingDrag = 0.55f, CreepingDrag = 2.5f;

    /// <summary>In units of <see cref="SpeedUnit"/>, forwards or backwards.</summary>
    public float speed;

    public float maxspeed = 40;

    /// <summary>Full lock, in degrees.</summary>
    public float steerAngle = 36;

    public float engineRPM;
    public bool engineRunning = true;
    public bool canControl = true;
    public bool inbraking;

    /// <summary>From rest, in metres per second squared.</summary>
    [Authored]
    public float Acceleration { get; set; } = 3.6f;

    /// <summary>In metres per second squared.</summary>
    [Authored]
    public float Braking { get; set; } = 7;

    /// <summary>
    /// The sideways acceleration that full lock asks for at speed, in metres per second squared. About half a g, so that a short
    /// tap of an arrow key at town speed bends the bus's course and does not turn it round a corner.
    /// </summary>
    [Authored]
    public float Cornering { get; set; } = 5.5f;

    /// <summary>The top speed in reverse, in units of <see cref="SpeedUnit"/>.</summary>
    [Authored]
    public float ReverseSpeed { get; set; } = 14;

    /// <summary>How fast the wheels are turned, in full locks per second.</summary>
    [Authored]
    public float SteeringSpeed { get; set; } = 4;

    public Chassis Chassis => field ??= Require<Chassis>();

    public PhysicsBody Body => field ??= Require<PhysicsBody>();

    public Gearbox Gearbox { get; } = new();

    /// <summary>How far the engine is opened, 0 to 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>Where the steering stands, -1 to 1.</summary>
    public float Steer { get; private set; }

    /// <summary>In metres per second; negative when going backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Vector3.Transform(Vector3.UnitZ, Body.Rotation));

    public void KillOrStartEngine() => engineRunning = !engineRunning;

    /// <summary>Full lock in radians at a speed in metres per second. It narrows with speed, so no key can upset the vehicle.</summary>
    public float LockAt(float metresPerSecond) =>
        Math.Min(float.DegreesToRadians(steerAngle), MathF.Atan2(Chassis.Wheelbase * Cornering, metresPerSecond * metresPerSecond));

    protected override void PhysicsStep()
    {
        float forward = ForwardSpeed, pedal = engineRunning ? Read("Vertical") : 0;
        var brake = canControl ? Math.Max(Read("Jump"), 0) : 1;

        // Asking for the other direction first brakes to a stand.
        if (pedal * forward < 0 && Math.Abs(forward) > 0.5f)
            brake = Math.Max(brake, Math.Abs(pedal));
        inbraking = brake > 0;
        speed = Math.Abs(forward) / SpeedUnit;
        Throttle = inbraking ? 0 : Math.Abs(pedal);
        Gearbox.Step(speed / maxspeed, Throttle, engineRunning, forward < -0.5f, Clock.Step);
        engineRPM = Gearbox.Rpm;

        var limit = (pedal < 0 ? ReverseSpeed : maxspeed) * SpeedUnit;
        Chassis.Drive = Math.Sign(pedal) * Throttle * Pull(Math.Abs(forward), limit);
        Chassis.Brake = Math.Max(brake * Braking, Drag(Math.Abs(forward), limit));
        Steer = Scalar.MoveTowards(Steer, Read("Horizontal"), SteeringSpeed * Clock.Step);
        Chassis.Steering = Steer * LockAt(forward);
    }

    protected override void Disabled() => (Chassis.Drive, Chassis.Brake, Throttle) = (0, Chassis.ParkingBrake, 0);

    private float Read(string axis) => canControl ? Math.Clamp(StickAxes.Value(axis), -1, 1) : 0;

    /// <summary>The pull fades by half over the speed range, and a governor takes the rest in the last metre per second.</summary>
    private float Pull(float now, float limit) =>
        Acceleration * Gearbox.Clutch * (1 - 0.5f * now / limit) * Math.Clamp(limit + 0.1f - now, 0, 1);

    /// <summary>With the foot off, the vehicle rolls on, stops gently and then holds; downhill it is kept to its top speed.</summary>
    private float Drag(float now, float limit)
    {
        var overrun = Math.Clamp((now - limit - 0.2f) * 2, 0, Braking);
        return Throttle > 0 ? overrun : now < 0.1f ? Braking : overrun + float.Lerp(CreepingDrag, CoastingDrag, Math.Min(now / 2, 1));
    }
}
