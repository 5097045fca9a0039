/*
 * Each Find ages the remembered touches, searches around the moving bodies, and registers every
 * pressure with the solver as a contact. A pair not in the remembered touches also queues an
 * impact. Report later tells both sides and empties that queue, so listeners run outside the
 * search. The search reads bounds and solids stored at the last placement, so colliders must be
 * placed beforehand.
 */
namespace MorningRoute.Platform.Physics;

/// <summary>Finds where moving bodies press on anything solid, hands that to the solver, and reports each first touch.</summary>
internal sealed class ContactTracker(Jitter2.World solver, ColliderIndex index, LayerMatrix layers)
{
    /// <summary>Seconds apart before the next touch counts as a new one, so that a scrape along a wall is one contact.</summary>
    private const float Parting = 0.25f;

    private readonly List<(PhysicsBody Body, Component Other, float Apart)> touches = [];
    private readonly List<(Collider Own, Impact Impact)> impacts = [];
    private readonly List<Pressure> pressures = [];
    private readonly List<Presence> near = [];

    public void Find(List<PhysicsBody> bodies, float step)
    {
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Apart = touches[i].Apart + step };

        foreach (var body in bodies)
            body.HasFoundContacts = false;
        foreach (var body in bodies)
        {
            if (body.IsMoving)
                Find(body);
        }

        // A touch found in this step was reset to 0, so Apart equals step exactly when the pair
        // met last step but not now. With a step of 0.02 that is the first miss; the thirteenth,
        // at 0.26, drops the touch. Counting down keeps RemoveAt from skipping entries.
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            // The solver would keep a body resting on a collider that has gone.
            if (touches[i].Apart == step)
                touches[i].Body.ForgetContacts();
            if (touches[i].Apart > Parting)
                touches.RemoveAt(i);
        }
    }

    public void Report()
    {
        foreach (var (own, impact) in impacts)
        {
            var mirrored = new Impact(own, impact.Points, -impact.Normal, -impact.RelativeVelocity);
            own.Tell(static (listener, seen) => listener.RaiseContact(seen), impact);
            impact.Other.Tell(static (listener, seen) => listener.RaiseContact(seen), mirrored);
        }

        impacts.Clear();
    }

    private void Find(PhysicsBody body)
    {
        // Set before the search, this makes the body skip its own colliders, and lets a pair of
        // moving bodies be handled once, by whichever comes first.
        body.HasFoundContacts = true;
        foreach (var collider in body.Colliders)
        {
            if (collider is not ConvexCollider { IsZone: false } own)
                continue;
            index.Find(own.Presence!.Bounds, Among.All, near);
            foreach (var presence in near)
            {
                var other = presence.Collider;
                if (other.IsZone || !layers.Meet(own, other))
                    continue;
                if (other.Body is { } theirs && (theirs.HasFoundContacts || body.IsJoinedTo(theirs)))
                    continue;
                pressures.Clear();
                other.Press(own.Solid, pressures);
                if (pressures.Count > 0)
                    Touch(body, own, other);
            }
        }
    }

    private void Touch(PhysicsBody body, Collider own, Collider other)
    {
        other.Body?.WakeUp();
        other.Body?.PlaceTwin();
        // Keyed by body where there is one, so several colliders of two bodies share one touch.
        // The call also resets Apart.
        if (IsFirstTouch(body, (Component?)other.Body ?? other))
        {
            var deepest = pressures.MaxBy(pressure => pressure.Depth);
            // Velocity of the other side as seen from the body: falling at 3 onto a still floor
            // gives 3 upwards, along the normal.
            var closing = (other.Body?.VelocityAt(deepest.Theirs) ?? Vector3.Zero) - body.VelocityAt(deepest.Theirs);
            var points = pressures.Select(pressure => pressure.Theirs).OrderBy(point => point.Y);
            impacts.Add((own, new Impact(other, [.. points], deepest.Normal, closing)));
        }

        var (a, b) = (own.Material ?? PhysicsMaterial.Default, other.Material ?? PhysicsMaterial.Default);
        foreach (var pressure in pressures)
        {
            // The collider's id fills the high 32 bits and the face the low ones, so each triangle
            // gets its own arbiter: id 2, face 5 gives 8589934597.
            var face = (ulong)other.Presence!.Id << 32 | (uint)pressure.Face;
            solver.GetOrCreateArbiter(face, own.Presence!.Id, other.Body?.Solved ?? solver.NullBody, body.Solved!, out var arbiter);
            arbiter.Handle.Data.Friction = MathF.Sqrt(a.Friction * b.Friction);
            arbiter.Handle.Data.Restitution = (a.Bounce + b.Bounce) / 2;
            solver.RegisterContact(arbiter, pressure.Theirs, pressure.Own, pressure.Normal);
        }
    }

    private bool IsFirstTouch(PhysicsBody body, Component other)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            // Either body may have found the pair first, so both orders match.
            if ((touches[i].Body == body && touches[i].Other == other) || (touches[i].Body == other && touches[i].Other == body))
            {
                touches[i] = touches[i] with { Apart = 0 };
                return false;
            }
        }

        touches.Add((body, other, 0));
        return true;
    }
}
