namespace MorningRoute.Platform.Vehicles;

/// <summary>
/// Carries its object's body on the <see cref="Wheel"/>s below it. Left alone it stands with its brakes on; as a trailer it
/// brakes with the vehicle that tows it.
/// </summary>
[RunOrder(10)]
public sealed class Chassis : Component
{
    /// <summary>The braking, in metres per second squared, of a vehicle that nobody drives.</summary>
    public const float ParkingBrake = 7;

    private const int SolverRounds = 8;

    private Wheel[] wheels = [];
    private Joint? hitch;
    private float fixedAxle;

    /// <summary>How often the body bounces on its springs, in hertz.</summary>
    [Authored]
    public float Frequency { get; set; } = 1.4f;

    /// <summary>The damping ratio: 1 comes to rest without a bounce.</summary>
    [Authored]
    public float Damping { get; set; } = 0.55f;

    /// <summary>How far a wheel rises from rest to its hard stop, in metres.</summary>
    [Authored]
    public float Travel { get; set; } = 0.18f;

    /// <summary>The stiffness of the anti-roll bars, as a share of the springs'.</summary>
    [Authored]
    public float AntiRoll { get; set; } = 0.25f;

    /// <summary>The tyres' coefficient of friction.</summary>
    [Authored]
    public float Grip { get; set; } = 1.1f;

    public PhysicsBody Body { get; private set; } = null!;

    public IReadOnlyList<Wheel> Wheels => wheels;

    /// <summary>From the fixed axle to the steered one, or to a trailer's hitch.</summary>
    public float Wheelbase { get; private set; }

    /// <summary>The push of the engine in metres per second squared; negative in reverse.</summary>
    public float Drive { get; set; }

    /// <summary>In metres per second squared.</summary>
    public float Brake { get; set; } = ParkingBrake;

    /// <summary>The angle of a wheel in the middle of the steered axle, in radians to the right.</summary>
    public float Steering { get; set; }

    /// <summary>The springs' angular frequency.</summary>
    internal float SpringRate => Frequency * MathF.Tau;

    /// <summary>How far the vehicle's weight presses its springs, which is how far a wheel can drop: g / ω².</summary>
    internal float Sag => -PhysicsWorld.Gravity.Y / (SpringRate * SpringRate);

    protected override void Wake()
    {
        (Body, hitch) = (Require<PhysicsBody>(), Get<Joint>());
        FindWheels();
    }

    protected override void PhysicsStep()
    {
        if (!Body.IsMoving)
        {
            foreach (var wheel in wheels)
                wheel.Park();
            return;
        }

        if (hitch is not null)
            Brake = hitch.ConnectedBody.OrNull()?.Owner.Get<Chassis>()?.Brake ?? ParkingBrake;
        ShareWeight();
        foreach (var wheel in wheels)
        {
            wheel.Steering = wheel.Steers ? AngleOf(wheel) : 0;
            wheel.Probe(this, Clock.Step);
        }

        Solve(Clock.Step);
    }

    private void Solve(float step)
    {
        foreach (var wheel in wheels)
        {
            if (wheel.IsGrounded)
                wheel.Prepare(this, step);
        }

        // The tyres must hold against the gravity that the body is about to get, so it is lent for the solve.
        Body.Velocity += PhysicsWorld.Gravity * step;
        foreach (var wheel in wheels)
        {
            if (wheel.IsGrounded)
                wheel.Push(Body);
        }

        for (var i = 0; i < SolverRounds * wheels.Length; i++)
        {
            if (wheels[i % wheels.Length] is { IsGrounded: true } wheel)
                wheel.Solve();
        }

        Body.Velocity -= PhysicsWorld.Gravity * step;
    }

    /// <summary>Each steered wheel is square to the line from the centre of the turn, so that none scrubs.</summary>
    private float AngleOf(Wheel wheel)
    {
        var curvature = MathF.Tan(Steering) / Wheelbase;
        return MathF.Atan2((wheel.Hub.Z - fixedAxle) * curvature, 1 - wheel.Hub.X * curvature);
    }

    private void FindWheels()
    {
        wheels = [.. Owner.GetAllInChildren<Wheel>()];
        foreach (var wheel in wheels)
            wheel.Mount(Body);
        foreach (var wheel in wheels)
            wheel.Twin = Array.Find(wheels, other => other != wheel && Math.Abs(other.Hub.Z - wheel.Hub.Z) < 0.01f);
        fixedAxle = wheels.Where(wheel => !wheel.Steers).Average(wheel => wheel.Hub.Z);
        Wheelbase = wheels.Where(wheel => wheel.Steers).Select(wheel => wheel.Hub.Z).DefaultIfEmpty(0).Average() - fixedAxle;
    }

    /// <summary>By the lever rule, so that the vehicle stands level at the height it was modelled at.</summary>
    private void ShareWeight()
    {
        var steered = 0;
        foreach (var wheel in wheels)
            steered += wheel.Steers ? 1 : 0;
        var front = Body.Mass * (Body.CentreOfMass.Z - fixedAxle) / Wheelbase;
        foreach (var wheel in wheels)
            wheel.Burden = wheel.Steers ? front / steered : (Body.Mass - front) / (wheels.Length - steered);
    }
}
