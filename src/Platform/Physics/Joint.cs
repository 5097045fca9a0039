using Jitter2.Dynamics.Constraints;

namespace MorningRoute.Platform.Physics;

/// <summary>
/// A ball joint that hangs this object's body, by its origin, on the point of another body where that origin lies when they
/// are connected. Joined bodies do not collide, and when the other is teleported this one comes along.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>A joint torn this far open, in metres, or this far past its swing, in degrees, is set straight at once.</summary>
    private const float TornGap = 1, TornSwing = 15;

    private readonly List<Constraint> constraints = [];
    private PhysicsBody? body;
    private Vector3? anchor;

    [Authored]
    public PhysicsBody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Unbuild();

            // Measured between the drawn poses, which are what the caller has just lined up.
            anchor = body is not null && value.Exists() ? AnchorOn(value) : null;
        }
    }

    /// <summary>The most the two forward axes may part, in degrees.</summary>
    [Authored]
    public float Swing { get; set; } = 75;

    /// <summary>The most one may roll against the other, in degrees.</summary>
    [Authored]
    public float Twist { get; set; } = 15;

    /// <summary>How far apart the two halves are, in metres.</summary>
    public float Gap => anchor is { } point && body.Exists() && ConnectedBody.Exists() ? Vector3.Distance(body.Position, Socket(point)) : 0;

    protected override void Enabled()
    {
        body = Get<PhysicsBody>();
        PhysicsWorld.Current.Joints.Add(this);
    }

    protected override void Disabled()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Unbuild();
    }

    internal bool Links(PhysicsBody a, PhysicsBody b) => (body == a && ConnectedBody == b) || (body == b && ConnectedBody == a);

    internal void Prepare()
    {
        if (body?.Solved is null || ConnectedBody?.Solved is null || !body.IsMoving)
        {
            Unbuild();
            return;
        }

        anchor ??= AnchorOn(ConnectedBody);
        var swing = Vectors.Angle(Forward(body), Forward(ConnectedBody));
        if (Gap > TornGap || swing > Swing + TornSwing)
            Straighten(body, ConnectedBody, Socket(anchor.Value));
        if (constraints.Count == 0 || !constraints[0].IsValid)
            Build(body, ConnectedBody, Socket(anchor.Value));
    }

    private static Vector3 Forward(PhysicsBody of) => Vector3.Transform(Vector3.UnitZ, of.Rotation);

    private Vector3 AnchorOn(PhysicsBody other) =>
        Vector3.Transform(Transform.Position - other.Transform.Position, other.Transform.Rotation.Inverse());

    private Vector3 Socket(Vector3 point) => ConnectedBody!.Position + Vector3.Transform(point, ConnectedBody.Rotation);

    private void Straighten(PhysicsBody own, PhysicsBody other, Vector3 socket)
    {
        (Transform.Position, Transform.Rotation) = (socket, other.Rotation);
        (own.Velocity, own.AngularVelocity) = (other.Velocity, Vector3.Zero);
        own.PlaceTwin();
    }

    private void Build(PhysicsBody own, PhysicsBody other, Vector3 socket)
    {
        Unbuild();
        var ball = Constrain<BallSocket>(own, other);
        ball.Initialize(socket);
        (ball.Anchor1, ball.Softness) = (own.Position, 0);

        var cone = Constrain<ConeLimit>(own, other);
        cone.Initialize(Forward(own), Forward(other), AngularLimit.FromDegree(0, Swing));
        var twist = Constrain<TwistAngle>(own, other);
        twist.Initialize(Forward(own), Forward(other), AngularLimit.FromDegree(-Twist, Twist));

        // The solver's default give suits bodies of a kilogram, and would let tonnes sail through a limit.
        cone.Softness = twist.Softness = 0.001f / own.Mass;
    }

    private T Constrain<T>(PhysicsBody own, PhysicsBody other)
        where T : Constraint, new()
    {
        var constraint = PhysicsWorld.Current.Solver.CreateConstraint<T>(own.Solved!, other.Solved!);
        constraints.Add(constraint);
        return constraint;
    }

    private void Unbuild()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                PhysicsWorld.Current.Solver.Remove(constraint);
        }

        constraints.Clear();
    }
}
