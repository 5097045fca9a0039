using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MorningRoute.Platform.Physics;

/// <summary>A convex shape at a pose in the world, with the tests between it and other shapes.</summary>
internal readonly record struct Solid(RoundedBox Shape, Vector3 Position, Quaternion Rotation) : IPiece
{
    public Bounds Bounds => Bounds.Around(Position, 2 * Shape.Reach(Rotation));

    /// <summary>All that it passes through on a move.</summary>
    public Bounds Swept(Vector3 move) => Bounds.Including((this with { Position = Position + move }).Bounds);

    public static Solid Ball(Vector3 centre, float radius) => new(new RoundedBox(Vector3.Zero, radius), centre, Quaternion.Identity);

    public bool Meets(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var inverse = Rotation.Inverse();
        var met = Shape.Meets((origin - Position).Rotated(inverse), direction.Rotated(inverse), out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return met;
    }

    public bool Overlaps<T>(in T other, Vector3 position, Quaternion rotation)
        where T : ISupportMappable => NarrowPhase.Overlap(Shape, other, Rotation, rotation, Position, position);

    /// <summary>Shortens the distance to where this shape, moving along a direction, meets another that it is not yet in.</summary>
    public bool RunsInto<T>(in T other, Vector3 position, Quaternion rotation, Vector3 direction, ref float distance, out Vector3 normal)
        where T : ISupportMappable
    {
        var met = NarrowPhase.Sweep(
            Shape, other, Rotation, rotation, Position, position, direction, JVector.Zero, out _, out _, out var inwards, out var at);
        normal = -inwards;
        if (!met || at <= 0 || at > distance)
            return false;
        distance = at;
        return true;
    }

    /// <summary>The deepest point at which this shape presses into another.</summary>
    public bool Presses<T>(in T other, Vector3 position, Quaternion rotation, out Pressure pressure)
        where T : ISupportMappable
    {
        var met = NarrowPhase.MprEpa(
            Shape, other, Rotation, rotation, Position, position, out var own, out var theirs, out var inwards, out var depth);
        pressure = new Pressure(0, own, theirs, -inwards);
        return met && depth > 0;
    }

    /// <summary>Adds the corners of the patch over which two flat sides meet, or else the deepest point alone.</summary>
    public void Spread<T>(in T other, Vector3 position, Quaternion rotation, in Pressure deepest, List<Pressure> found)
        where T : ISupportMappable
    {
        var patch = new CollisionManifold();
        patch.BuildManifold(Shape, other, Rotation, rotation, Position, position, deepest.Own, deepest.Theirs, -deepest.Normal);
        if (patch.Count == 0)
            found.Add(deepest);
        for (var i = 0; i < patch.Count; i++)
            found.Add(deepest with { Own = patch.ManifoldA[i], Theirs = patch.ManifoldB[i] });
    }

    /// <summary>Adds the places where this shape presses into another.</summary>
    public void Press(in Solid other, int face, List<Pressure> found)
    {
        if (Presses(other.Shape, other.Position, other.Rotation, out var deepest))
            Spread(other.Shape, other.Position, other.Rotation, deepest with { Face = face }, found);
    }

    /// <summary>The point of this shape that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        Shape.SupportMap(Vector3.Transform(direction, Rotation.Inverse()), out var point);
        return Position + Vector3.Transform(point, Rotation);
    }
}
