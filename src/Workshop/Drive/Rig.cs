using MorningRoute.Game;

namespace MorningRoute.Workshop.Drive;

/// <summary>The player's vehicle as its driver knows it: where it is, how large, and how tightly it turns.</summary>
public sealed class Rig(CarPhysicsController car)
{
    private const float Clearance = 0.35f, HullHeight = 1.7f;

    private readonly Vector3 hull = car.Owner.Find(VehicleMarks.ParkCube)!.Require<BoxCollider>().Size;

    public CarPhysicsController Car => car;

    /// <summary>How far the rear axle lies behind the middle.</summary>
    public float AxleOffset { get; } = -car.Chassis.Wheels.Min(wheel => wheel.Transform.LocalPosition.Z);

    /// <summary>How far the front bumper lies ahead of the rear axle.</summary>
    public float Nose => AxleOffset + hull.Z / 2;

    public Stance Stance => Stance.Facing(car.Transform.Position, car.Transform.Forward).Ahead(-AxleOffset);

    /// <summary>Wider than full lock, which leaves some steering for corrections.</summary>
    public float TurningRadius => MathF.Max(1.15f * car.Chassis.Wheelbase / MathF.Tan(car.LockAt(0)), IsTowing ? 8 : 6.5f);

    public bool IsTowing => Trailer is not null;

    private SceneObject? Trailer => car.Require<PartyBus>().Towed;

    /// <summary>Whether the hull passes everything that stands still. The place where it stands now is taken as free.</summary>
    public bool Fits(Leg leg)
    {
        var obstacles = LayerMask.Of(Layers.Build, Layers.SmallItem) | (IsTowing ? LayerMask.None : LayerMask.Of(Layers.Goods));
        var radius = hull.X / 2 + Clearance;
        var now = Stance;
        return leg.Stances.TrueForAll(stance => now.DistanceTo(stance.Position) < 1 || !Cast.Sphere(
            stance.Ahead(Nose - hull.Z + radius - Clearance).Position + Vectors.Up * HullHeight,
            radius, stance.Forward, hull.Z - hull.X, out _, obstacles));
    }
}
