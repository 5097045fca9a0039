/*
 * Sorts faces into nested boxes once, in the constructor, so that a cast can skip whole groups
 * that its ray misses. A node holds either a few faces or two halves, and Cast hands the nearest
 * distance so far from one to the next as a shrinking limit.
 */
namespace MorningRoute.Workshop.Bake.Models;

/// <summary>A tree of bounding boxes over faces, for casting rays at them.</summary>
internal sealed class FaceTree
{
    private const int LeafSize = 6;

    private readonly Vector3 min = new(float.MaxValue), max = new(float.MinValue);
    private readonly Face[] leaf = [];
    private readonly FaceTree[] halves = [];

    public FaceTree(Face[] faces)
    {
        foreach (var face in faces)
        {
            min = Vector3.Min(Vector3.Min(min, face.A.Position), Vector3.Min(face.B.Position, face.C.Position));
            max = Vector3.Max(Vector3.Max(max, face.A.Position), Vector3.Max(face.B.Position, face.C.Position));
        }
        if (faces.Length <= LeafSize)
        {
            leaf = faces;
            return;
        }
        // The split is by count along the longest side, so 7 faces become 3 and 4. Neither half is
        // ever empty, even when all centres coincide, and the recursion ends.
        var axis = Enumerable.Range(0, 3).MaxBy(i => max[i] - min[i]);
        var sorted = faces.OrderBy(face => face.Centre[axis]).ToArray();
        halves = [new(sorted[..(faces.Length / 2)]), new(sorted[(faces.Length / 2)..])];
    }

    /// <summary>The distance to the nearest face whose front the ray meets, or the limit.</summary>
    public float Cast(Vector3 origin, Vector3 direction, float limit)
    {
        var (toMin, toMax) = ((min - origin) / direction, (max - origin) / direction);
        var (enter, leave) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        // The ray is inside the box from its last entry to its first exit. The 0 drops boxes
        // behind the origin, and the limit drops those beyond a hit already found.
        if (MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
            > MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, limit)))
            return limit;
        foreach (var half in halves)
            limit = half.Cast(origin, direction, limit);
        foreach (ref readonly var face in leaf.AsSpan())
            limit = MathF.Min(limit, Distance(face, origin, direction));
        return limit;
    }

    // Möller and Trumbore's test. Backs are ignored, so a vertex buried in a neighbouring solid does not turn black.
    private static float Distance(in Face face, Vector3 origin, Vector3 direction)
    {
        var (ab, ac, offset) = (face.B.Position - face.A.Position, face.C.Position - face.A.Position, origin - face.A.Position);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
        var (determinant, u, v, t) = (Vector3.Dot(ab, p), Vector3.Dot(offset, p), Vector3.Dot(direction, q), Vector3.Dot(ac, q));
        // All four values are still scaled by the determinant, which is positive only for a front.
        // The result counts lengths of the direction: a face 10 away gives 5 if the direction is 2
        // long.
        return determinant > 1e-12f && u >= 0 && v >= 0 && u + v <= determinant && t > 0 ? t / determinant : float.MaxValue;
    }
}
