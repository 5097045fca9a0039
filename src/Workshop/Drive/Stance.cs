namespace MorningRoute.Workshop.Drive;

/// <summary>Where a vehicle's rear axle is and which way it faces, in radians from +z towards +x.</summary>
public readonly record struct Stance(Vector3 Position, float Heading)
{
    public Vector3 Forward => new(MathF.Sin(Heading), 0, MathF.Cos(Heading));

    public Vector3 Right => new(MathF.Cos(Heading), 0, -MathF.Sin(Heading));

    public static Stance Facing(Vector3 position, Vector3 direction) => new(position, MathF.Atan2(direction.X, direction.Z));

    public Stance Ahead(float metres) => this with { Position = Position + Forward * metres };

    public Stance Reversed() => this with { Heading = Heading + MathF.PI };

    public float DistanceTo(Vector3 point) => (point - Position).Flat().Length();
}
