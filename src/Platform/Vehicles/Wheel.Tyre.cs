namespace MorningRoute.Platform.Vehicles;

public sealed partial class Wheel
{
    /// <summary>Below this speed, in metres per second, a braked tyre sticks to its spot.</summary>
    private const float StickingSpeed = 0.5f;

    /// <summary>A stuck tyre that has been dragged this far, in metres, takes a new spot.</summary>
    private const float StickingReach = 0.03f;

    /// <summary>The share of a position error that one step takes back.</summary>
    private const float Recovery = 0.2f;

    /// <summary>Radians of slip at one g. The steered tyres slip more, so a vehicle at its limit runs wide and never spins.</summary>
    private const float SteeredSlip = 0.05f, FixedSlip = 0.025f;

    private ImpulseLine stop, across, along;
    private Vector3 patch, normal;
    private Vector3? spot;
    private float grip, springImpulse, brakeImpulse, driveImpulse;

    /// <summary>Finds the ground, looking ahead as far as the body will fall in this step.</summary>
    internal void Probe(Chassis chassis, float step)
    {
        var body = chassis.Body;
        var up = Vector3.Transform(Vector3.UnitY, body.Rotation);
        var hub = body.Position + Vector3.Transform(Hub, body.Rotation);
        float above = Radius + chassis.Travel, fall = Math.Max(-Vector3.Dot(body.VelocityAt(hub), up), 0) * step;
        IsGrounded = Cast.Scenery(hub + up * above, -up, above + Radius + chassis.Sag + fall, out var hit)
            && Vector3.Dot(hit.Normal, up) > 0.5f;
        Compression = IsGrounded ? Math.Max(above + Radius - hit.Distance, -chassis.Sag) : -chassis.Sag;
        (patch, normal, grip) = (hit.Point, hit.Normal, chassis.Grip * (hit.Collider?.Material?.TyreGrip ?? 1));
    }

    /// <summary>Works out the spring's push from the state before any wheel has acted, and lays out the tyre's three lines.</summary>
    internal void Prepare(Chassis chassis, float step)
    {
        var body = chassis.Body;
        var velocity = body.VelocityAt(patch);
        var heading = Vector3.Transform(new Vector3(MathF.Sin(Steering), 0, MathF.Cos(Steering)), body.Rotation);
        var side = Vector3.Normalize(Vector3.Cross(normal, heading));
        var forward = Vector3.Cross(side, normal);
        (RollingSpeed, Skid) = (Vector3.Dot(velocity, forward), Math.Abs(Vector3.Dot(velocity, side)));

        float omega = chassis.SpringRate, lean = Compression - (Twin?.Compression ?? Compression);
        var lift = omega * omega * (chassis.Sag + Compression + chassis.AntiRoll * lean)
            - 2 * chassis.Damping * omega * Vector3.Dot(velocity, normal);
        springImpulse = Compression > -chassis.Sag ? Math.Max(Burden * lift * step, 0) : 0;
        (driveImpulse, brakeImpulse) = (chassis.Drive * Burden * step, chassis.Brake * Burden * step);

        var room = chassis.Travel - Compression;
        var drag = Drag(chassis.Brake > 0 && velocity.Length() < StickingSpeed) * (Recovery / step);
        var give = Math.Abs(RollingSpeed) * (Steers ? SteeredSlip : FixedSlip) / (Burden * -PhysicsWorld.Gravity.Y * step);
        stop = new ImpulseLine(body, patch, normal, target: room > 0 ? -room / step : Math.Min(-room * Recovery / step, 1));
        across = new ImpulseLine(body, patch, side, target: -Vector3.Dot(drag, side), give);
        along = new ImpulseLine(body, patch, forward, target: -Vector3.Dot(drag, forward));
    }

    internal void Push(PhysicsBody body) => body.AddImpulse(normal * springImpulse, patch);

    /// <summary>One round of the solve. Cornering has first call on the grip, as with anti-lock brakes and traction control.</summary>
    internal void Solve()
    {
        stop.Solve(0, float.MaxValue);
        var budget = grip * (springImpulse + stop.Impulse);
        across.Solve(-budget, budget);
        var rest = Math.Max(MathF.Sqrt(Math.Max(budget * budget - across.Impulse * across.Impulse, 0)), 0.4f * budget);
        along.Solve(Math.Clamp(driveImpulse - brakeImpulse, -rest, rest), Math.Clamp(driveImpulse + brakeImpulse, -rest, rest));
    }

    /// <summary>How far a stuck tyre is from its spot. Pulling it back there is what keeps a parked vehicle from creeping.</summary>
    private Vector3 Drag(bool sticks)
    {
        spot = !sticks ? null : spot is { } old && Vector3.Distance(old, patch) < StickingReach ? old : patch;
        return patch - (spot ?? patch);
    }
}
