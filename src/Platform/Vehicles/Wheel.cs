namespace MorningRoute.Platform.Vehicles;

/// <summary>
/// A wheel of a <see cref="Chassis"/>: a ray that finds the ground, a spring and a tyre. Where its object is when the vehicle
/// wakes is the hub at rest; <see cref="GetPose"/> tells where to draw it from then on.
/// </summary>
public sealed partial class Wheel : Component
{
    /// <summary>How fast the drawn wheel may rise or drop, in metres per second, so that it rolls over a kerb and does not jump.</summary>
    private const float DrawnTravelSpeed = 4;

    private Transform vehicle = null!;
    private float drawnCompression, drawnSteering, spin;

    /// <summary>Left at 0, it is the height of the hub, as suits a vehicle with its origin on the ground.</summary>
    [Authored]
    public float Radius { get; set; }

    [Authored]
    public bool Steers { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>How far the hub is above its place at rest, in metres.</summary>
    public float Compression { get; private set; }

    /// <summary>In radians, to the right.</summary>
    public float Steering { get; internal set; }

    /// <summary>How fast the tread runs, in metres per second.</summary>
    public float RollingSpeed { get; private set; }

    /// <summary>How fast the tyre slides sideways, in metres per second.</summary>
    public float Skid { get; private set; }

    /// <summary>The hub at rest, in the body's frame.</summary>
    public Vector3 Hub { get; private set; }

    /// <summary>The mass that it carries at rest, in kilograms.</summary>
    internal float Burden { get; set; }

    /// <summary>The wheel across the axle.</summary>
    internal Wheel? Twin { get; set; }

    public void GetPose(out Vector3 position, out Quaternion rotation)
    {
        position = vehicle.ToWorld(Hub + Vectors.Up * drawnCompression);
        rotation = vehicle.Rotation * Quaternion.CreateFromYawPitchRoll(drawnSteering, spin, 0);
    }

    protected override void Update()
    {
        drawnCompression = Scalar.MoveTowards(drawnCompression, Compression, DrawnTravelSpeed * Clock.Delta);
        drawnSteering = Scalar.MoveTowards(drawnSteering, Steering, MathF.PI * Clock.Delta);
        spin = (spin + RollingSpeed / Radius * Clock.Delta) % MathF.Tau;
    }

    internal void Mount(PhysicsBody body)
    {
        (vehicle, Hub) = (body.Transform, body.MatrixOf(Owner).Translation);
        Radius = Radius > 0 ? Radius : Hub.Y;
    }

    internal void Park() => (IsGrounded, Compression, RollingSpeed, Skid) = (false, 0, 0, 0);
}
