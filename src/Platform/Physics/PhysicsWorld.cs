namespace MorningRoute.Platform.Physics;

/// <summary>
/// The simulation. The solver library knows only masses, contact points and joints; shapes, zones and layers are kept here, so
/// that scenery costs nothing until a body comes near it.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>In metres per second squared.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static PhysicsWorld? current;

    private readonly ContactTracker contacts;
    private readonly ZoneTracker zones;

    private PhysicsWorld()
    {
        contacts = new ContactTracker(Solver, Colliders, Layers);
        zones = new ZoneTracker(Colliders, Layers);
    }

    internal static PhysicsWorld Current => current ??= new PhysicsWorld();

    internal Jitter2.World Solver { get; } = new() { AllowDeactivation = false, SolverIterations = (12, 4) };

    internal ColliderIndex Colliders { get; } = new();

    internal LayerMatrix Layers { get; } = new();

    internal List<PhysicsBody> Bodies { get; } = [];

    internal List<Joint> Joints { get; } = [];

    /// <summary>Advances by one fixed step, then reports contacts and zone changes.</summary>
    internal static void Step(float step) => current?.Advance(step);

    /// <summary>Draws every moving body the given share of the way through its last step.</summary>
    internal static void Interpolate(float share)
    {
        if (current is null)
            return;
        foreach (var body in current.Bodies)
            body.Draw(share);
    }

    /// <summary>Frees the solver's memory when the host stops.</summary>
    internal static void Release()
    {
        current?.Solver.Dispose();
        current = null;
    }

    private void Advance(float step)
    {
        Colliders.Refresh();
        foreach (var body in Bodies)
            body.PlaceTwin();
        foreach (var joint in Joints)
            joint.Prepare();
        Colliders.Refresh();
        contacts.Find(Bodies, step);
        foreach (var body in Bodies)
            body.Submit(step);
        Solver.Step(step, multiThread: false);
        foreach (var body in Bodies)
            body.Collect();
        Colliders.Refresh();
        contacts.Report();
        zones.Step();
    }
}
