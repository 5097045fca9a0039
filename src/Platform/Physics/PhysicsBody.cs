namespace MorningRoute.Platform.Physics;

/// <summary>
/// Lets the simulation move an object, with the colliders at and below it as its shape. The transform shows a pose between the
/// last two steps; writing to it teleports the body.
/// </summary>
public sealed partial class PhysicsBody : Component
{
    private readonly List<Collider> colliders = [];
    private Vector3 force;
    private Vector3? inertia;

    /// <summary>In kilograms.</summary>
    [Authored]
    public float Mass { get; set; } = 1;

    /// <summary>In the body's own frame.</summary>
    [Authored]
    public Vector3 CentreOfMass { get; set; }

    [Authored]
    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body follows its transform, and nothing pushes it.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
            field = value;
        }
    }

    /// <summary>A sleeper follows its transform like a kinematic body, until a moving body touches it or it is given a push.</summary>
    [Authored]
    public bool IsAsleep { get; set; }

    /// <summary>Of the centre of mass, in metres per second.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = Accept(value);
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Accept(value);
    }

    internal bool IsMoving => !IsKinematic && !IsAsleep;

    internal List<Collider> Colliders => colliders;

    /// <summary>The body that a collider on this object belongs to.</summary>
    internal static PhysicsBody? Above(SceneObject? link)
    {
        for (; link is not null; link = link.Parent)
        {
            if (link.Get<PhysicsBody>() is { Solved: not null } body)
                return body;
        }

        return null;
    }

    public void Sleep()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        IsAsleep = true;
    }

    public void WakeUp() => IsAsleep = false;

    /// <summary>Pushes the centre of mass, in newtons, during the next step.</summary>
    public void AddForce(Vector3 newtons) => force += Accept(newtons);

    /// <summary>Strikes a point of the world, in newton seconds.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse / Mass;
        AngularVelocity += SpinFrom(Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 moment) =>
        Vector3.Transform(Vector3.Transform(moment, rotation.Inverse()) / Inertia, rotation);

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        inertia = null;
    }

    internal void Detach(Collider collider)
    {
        colliders.Remove(collider);
        inertia = null;
    }

    /// <summary>About the body's own axes: that of an even box around its solid colliders.</summary>
    private Vector3 Inertia => Mass * (inertia ??= MeasureInertia());

    private Vector3 MeasureInertia()
    {
        var solids = colliders.OfType<ConvexCollider>().Where(collider => !collider.IsZone).ToList();
        var box = solids.Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.At(MatrixOf(collider.Owner)).Bounds));
        var size = solids.Count > 0 ? Vector3.Max(box.Max - box.Min, new Vector3(0.1f)) : Vector3.One;
        var square = size * size;
        return new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) / 12;
    }

    private Vector3 Accept(Vector3 push)
    {
        if (IsKinematic)
            return Vector3.Zero;
        IsAsleep &= push == Vector3.Zero;
        return push;
    }
}
