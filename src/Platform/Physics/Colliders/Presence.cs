using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MorningRoute.Platform.Physics;

/// <summary>One spell of a collider being enabled: where it is in the index, and what it shares a zone with.</summary>
internal sealed class Presence(Collider collider, ColliderIndex index, uint id) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public uint Id => id;

    public Bounds Bounds { get; set; }

    /// <summary>The pose it was last placed at; the default makes the next refresh place it anew.</summary>
    public Matrix4x4 Pose { get; set; }

    public DynamicTree? Tree { get; set; }

    public bool IsStale { get; set; }

    /// <summary>It has moved since zones were last compared.</summary>
    public bool HasMoved { get; set; }

    public bool IsRemoved { get; private set; }

    /// <summary>The zones it is in and, for a zone, what is in it.</summary>
    public List<Presence> Overlaps { get; } = [];

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void MarkStale() => index.MarkStale(this);

    public void MarkReshaped()
    {
        Pose = default;
        MarkStale();
    }

    /// <summary>Takes it out of the index, and out of every zone without a word.</summary>
    public void Remove()
    {
        IsRemoved = true;
        Tree?.RemoveProxy(this);
        foreach (var other in Overlaps)
            other.Overlaps.Remove(this);
    }
}
