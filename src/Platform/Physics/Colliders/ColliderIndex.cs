using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MorningRoute.Platform.Physics;

/// <summary>
/// Finds the colliders near a place. Scenery has a tree of its own, so that a large zone never has to wade through it, and a
/// collider costs nothing in a step in which it has not moved.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree scenery = new((_, _) => false), actors = new((_, _) => false);
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<Presence> stale = [];
    private uint lastId;

    /// <summary>The zones and bodies' colliders that have moved or appeared; <see cref="ZoneTracker"/> empties it.</summary>
    public List<Presence> Moved { get; } = [];

    public Presence Add(Collider collider)
    {
        var presence = new Presence(collider, this, ++lastId);
        MarkStale(presence);
        return presence;
    }

    public void MarkStale(Presence presence)
    {
        if (presence.IsStale)
            return;
        presence.IsStale = true;
        stale.Add(presence);
    }

    /// <summary>Catches up with every collider that has been moved, reshaped or added.</summary>
    public void Refresh()
    {
        for (var i = 0; i < stale.Count; i++)
        {
            if (!stale[i].IsRemoved)
                Place(stale[i]);
            stale[i].IsStale = false;
        }

        stale.Clear();
    }

    public void Find(in Bounds area, Among among, List<Presence> found)
    {
        var box = new JBoundingBox(area.Min, area.Max);
        candidates.Clear();
        if ((among & Among.Scenery) != 0)
            scenery.Query(candidates, box);
        if ((among & Among.Actors) != 0)
            actors.Query(candidates, box);

        found.Clear();
        foreach (var candidate in candidates)
        {
            if (candidate is Presence presence && presence.Bounds.Overlaps(area))
                found.Add(presence);
        }
    }

    private void Place(Presence presence)
    {
        var pose = presence.Collider.FindPose();
        var tree = presence.Collider.IsScenery ? scenery : actors;
        if (pose == presence.Pose && tree == presence.Tree)
            return;

        (presence.Pose, presence.Bounds) = (pose, presence.Collider.Place(pose));
        if (tree == presence.Tree)
        {
            tree.Update(presence);
        }
        else
        {
            presence.Tree?.RemoveProxy(presence);
            (presence.Tree = tree).AddProxy(presence, active: false);
        }

        if (!presence.HasMoved && (tree == actors || presence.Overlaps.Count > 0))
        {
            presence.HasMoved = true;
            Moved.Add(presence);
        }
    }
}

/// <summary>Which colliders a search looks at. Actors are zones and the colliders of bodies.</summary>
[Flags]
internal enum Among
{
    Scenery = 1,
    Actors = 2,
    All = Scenery | Actors,
}
