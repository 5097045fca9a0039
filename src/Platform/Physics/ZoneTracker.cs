namespace MorningRoute.Platform.Physics;

/// <summary>Works out, after each step, what has entered and left each zone, and tells both sides.</summary>
internal sealed class ZoneTracker(ColliderIndex index, LayerMatrix layers)
{
    private readonly List<(Presence A, Presence B)> left = [], entered = [];
    private readonly List<Presence> near = [];

    public void Step()
    {
        foreach (var presence in index.Moved)
        {
            presence.HasMoved = false;
            if (!presence.IsRemoved)
                Compare(presence);
        }

        index.Moved.Clear();

        // Leaving comes first, so that a jump from one zone into its like ends up inside.
        Tell(left, static (listener, other) => listener.RaiseZoneLeft(other));
        Tell(entered, static (listener, other) => listener.RaiseZoneEntered(other));
    }

    private void Compare(Presence moved)
    {
        index.Find(moved.Bounds, Among.Actors, near);
        for (var i = near.Count - 1; i >= 0; i--)
        {
            if (!Sees(moved.Collider, near[i].Collider))
                near.RemoveAt(i);
        }

        for (var i = moved.Overlaps.Count - 1; i >= 0; i--)
        {
            var other = moved.Overlaps[i];
            if (near.Remove(other))
                continue;
            moved.Overlaps.RemoveAt(i);
            other.Overlaps.Remove(moved);
            left.Add((moved, other));
        }

        foreach (var other in near)
        {
            moved.Overlaps.Add(other);
            other.Overlaps.Add(moved);
            entered.Add((moved, other));
        }
    }

    private bool Sees(Collider a, Collider b)
    {
        if (a == b || !(a.IsZone || b.IsZone) || a.IsScenery || (a.Body is not null && a.Body == b.Body) || !layers.Meet(a, b))
            return false;
        return a is ConvexCollider first ? b.Overlaps(first.Solid) : b is ConvexCollider second && a.Overlaps(second.Solid);
    }

    private static void Tell(List<(Presence A, Presence B)> pairs, Action<Component, Collider> callback)
    {
        foreach (var (a, b) in pairs)
        {
            // A listener may switch off the zones of the pairs still to come.
            if (a.IsRemoved || b.IsRemoved)
                continue;
            a.Collider.Tell(callback, b.Collider);
            b.Collider.Tell(callback, a.Collider);
        }

        pairs.Clear();
    }
}
