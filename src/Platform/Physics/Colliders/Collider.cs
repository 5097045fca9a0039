namespace MorningRoute.Platform.Physics;

/// <summary>
/// A shape that is solid, or a zone that reports what enters it. It moves with the nearest <see cref="PhysicsBody"/> at or above
/// its object; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    private Action? onMoved;

    [Authored]
    public bool IsZone
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    [Authored]
    public PhysicsMaterial? Material { get; set; }

    public PhysicsBody? Body { get; private set; }

    /// <summary>The box round it in the world; empty while it is off.</summary>
    public Bounds Bounds
    {
        get
        {
            PhysicsWorld.Current.Colliders.Refresh();
            return Presence?.Bounds ?? default;
        }
    }

    /// <summary>
    /// Whether the two overlap where they are now. Zones hear of a move only at the next step, so this also sees an object that was
    /// put somewhere else since.
    /// </summary>
    public bool Touches(Collider other)
    {
        PhysicsWorld.Current.Colliders.Refresh();
        if (Presence is null || other.Presence is null)
            return false;
        return this is ConvexCollider own ? other.Overlaps(own.Solid) : other is ConvexCollider theirs && Overlaps(theirs.Solid);
    }

    /// <summary>Its entry in the simulation, for as long as it is enabled.</summary>
    internal Presence? Presence { get; private set; }

    /// <summary>Solid and without a body: wheels stand on it, and zones take no notice of it.</summary>
    internal virtual bool IsScenery => !IsZone && Body is null;

    protected override void Enabled()
    {
        Presence = PhysicsWorld.Current.Colliders.Add(this);
        Transform.Moved += onMoved ??= () => Presence?.MarkStale();
    }

    protected override void Disabled()
    {
        Transform.Moved -= onMoved;
        Presence?.Remove();
        Presence = null;
        JoinBody(null);
    }

    /// <summary>Call when a property has changed the shape.</summary>
    private protected void Reshape() => Presence?.MarkReshaped();

    /// <summary>Where the simulation has it, which for a moving body is up to a step ahead of the drawn transform.</summary>
    internal Matrix4x4 FindPose()
    {
        // Reading the matrix is what re-arms Transform.Moved.
        var drawn = Transform.LocalToWorld;
        JoinBody(PhysicsBody.Above(Owner));
        return Body is null ? drawn : Body.MatrixOf(Owner) * Body.Pose;
    }

    /// <summary>Calls back the components of its object and of its body's.</summary>
    internal void Tell<T>(Action<Component, T> callback, T argument)
    {
        var body = Body;
        Tell(Owner, callback, argument);
        if (body is not null && body.Owner != Owner)
            Tell(body.Owner, callback, argument);
    }

    /// <summary>Puts the shape at a pose and tells what it then covers.</summary>
    internal abstract Bounds Place(in Matrix4x4 pose);

    /// <summary>Where a ray from outside first meets it, if within the distance.</summary>
    internal abstract bool Meets(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal);

    /// <summary>Where a moving shape first meets it, if within the distance.</summary>
    internal abstract bool Stops(in Solid shape, Vector3 direction, ref float distance, out Vector3 normal);

    internal abstract bool Overlaps(in Solid shape);

    /// <summary>Adds the places where a shape presses into it.</summary>
    internal abstract void Press(in Solid shape, List<Pressure> found);

    private static void Tell<T>(SceneObject holder, Action<Component, T> callback, T argument)
    {
        for (var i = 0; i < holder.Components.Count && holder.IsActive; i++)
        {
            var listener = holder.Components[i];
            try
            {
                callback(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    private void JoinBody(PhysicsBody? body)
    {
        if (Body == body)
            return;
        Body?.Detach(this);
        (Body = body)?.Attach(this);
    }
}
