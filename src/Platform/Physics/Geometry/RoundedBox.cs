using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MorningRoute.Platform.Physics;

/// <summary>A box about the origin, padded all round by a radius. Boxes, spheres and capsules are all cases of it.</summary>
internal readonly record struct RoundedBox(Vector3 Half, float Radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        // A zero component picks the middle of a face or an edge, which keeps the contact points of flat faces symmetrical.
        var corner = Half * new Vector3(MathF.Sign(along.X), MathF.Sign(along.Y), MathF.Sign(along.Z));
        result = Radius > 0 && along.LengthSquared() > 0 ? corner + Vector3.Normalize(along) * Radius : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Half the size, along the world's axes, of this shape when turned.</summary>
    public Vector3 Reach(Quaternion rotation) =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX * Half.X, rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY * Half.Y, rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * Half.Z, rotation))
        + new Vector3(Radius);

    /// <summary>Where a ray from outside, in the shape's own frame, meets it.</summary>
    public bool Meets(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Radius > 0)
        {
            var met = NarrowPhase.RayCast(this, origin, direction, out distance, out var rounded);
            normal = rounded;
            return met && distance > 0;
        }

        // Wheels stand on boxes, so these get the exact answer in place of an iterated one.
        normal = default;
        if (!new Bounds(-Half, Half).Meets(origin, Vector3.One / direction, out distance, out var axis) || distance < 0)
            return false;
        normal[axis] = -MathF.Sign(direction[axis]);
        return true;
    }
}
