/*
 * Place turns the object's pose into a world-space solid, and the ray, sweep, overlap and press
 * tests read that stored copy. They answer for the last placement, so a changed pose or shape
 * counts only after Place runs again. Subclasses supply just the scaled shape.
 */
namespace MorningRoute.Platform.Physics;

/// <summary>A box, a sphere or a capsule: the colliders that a moving body can be made of.</summary>
public abstract class ConvexCollider : Collider
{
    private Solid solid;

    [Authored]
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    internal ref readonly Solid Solid => ref solid;

    internal Solid At(in Matrix4x4 pose)
    {
        Matrix4x4.Decompose(pose, out var scale, out var rotation, out _);
        // A mirrored object has a negative scale, which Abs keeps out of the shape's size; Centre
        // still goes through the full pose.
        return new Solid(Scaled(Vector3.Abs(scale)), Vector3.Transform(Centre, pose), Quaternion.Normalize(rotation));
    }

    internal override Bounds Place(in Matrix4x4 pose) => (solid = At(pose)).Bounds;

    internal override bool Meets(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        // On a miss, or a hit beyond the limit, distance keeps the caller's value.
        if (!solid.Meets(origin, direction, out var at, out normal) || at > distance)
            return false;
        distance = at;
        return true;
    }

    internal override bool Stops(in Solid shape, Vector3 direction, ref float distance, out Vector3 normal) =>
        shape.RunsInto(solid.Shape, solid.Position, solid.Rotation, direction, ref distance, out normal);

    internal override bool Overlaps(in Solid shape) => shape.Overlaps(solid.Shape, solid.Position, solid.Rotation);

    internal override void Press(in Solid shape, List<Pressure> found) => shape.Press(solid, 0, found);

    private protected abstract RoundedBox Scaled(Vector3 scale);
}
