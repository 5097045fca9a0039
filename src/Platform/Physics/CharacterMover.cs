namespace MorningRoute.Platform.Physics;

/// <summary>A capsule that walks where it is told: it slides along walls, stands on slopes and rides up kerbs. Zones see it.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    private readonly List<Pressure> pressures = [];
    private readonly List<Presence> near = [];

    /// <summary>The steepest ground it can stand on, in degrees.</summary>
    [Authored]
    public float SlopeLimit { get; set; } = 55;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool IsScenery => false;

    public void Move(Vector3 motion)
    {
        PhysicsWorld.Current.Colliders.Refresh();
        var start = At(Transform.LocalToWorld);
        var shape = start;

        // Strides shorter than the capsule is thick cannot skip a wall.
        var strides = (int)Math.Clamp(motion.Length() / (start.Shape.Radius / 2) + 1, 1, 200);
        IsGrounded = false;
        for (var i = 0; i < strides; i++)
            shape = PushedOut(shape with { Position = shape.Position + motion / strides });
        Transform.Position += shape.Position - start.Position;
    }

    private Solid PushedOut(Solid shape)
    {
        const int MostCorners = 4;
        for (var pass = 0; pass < MostCorners && Deepest(shape) is { Depth: > 1e-4f } pressure; pass++)
        {
            // Ground lifts straight up, so that standing on a slope does not slide down it.
            var isGround = pressure.Normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));
            var way = isGround ? Vector3.UnitY / pressure.Normal.Y : pressure.Normal;
            shape = shape with { Position = shape.Position + way * pressure.Depth };
            IsGrounded |= isGround;
        }

        return shape;
    }

    private Pressure Deepest(in Solid shape)
    {
        pressures.Clear();
        PhysicsWorld.Current.Colliders.Find(shape.Bounds, Among.All, near);
        foreach (var presence in near)
        {
            if (presence.Collider is { IsZone: false } other && other != this && PhysicsWorld.Current.Layers.Meet(this, other))
                other.Press(shape, pressures);
        }

        Pressure deepest = default;
        foreach (var pressure in pressures)
            deepest = pressure.Depth > deepest.Depth ? pressure : deepest;
        return deepest;
    }
}
