namespace MorningRoute.Platform.Rendering;

/// <summary>Cuts triangles to the cube of 0 to 1.</summary>
internal static class CubeCutter
{
    // Each of the six sides can add one corner to a triangle.
    private const int MostCorners = 9;

    /// <summary>Adds three corners for each piece inside the cube of the triangles that face -z there.</summary>
    public static void AddFacingTriangles(Mesh mesh, Matrix4x4 toCube, List<Vector3> corners)
    {
        Span<Vector3> polygon = stackalloc Vector3[MostCorners], spare = stackalloc Vector3[MostCorners];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var count = 3;
            for (var corner = 0; corner < count; corner++)
                polygon[corner] = Vector3.Transform(mesh.Positions[mesh.Indices[i + corner]], toCube);
            if (Vector3.Cross(polygon[1] - polygon[0], polygon[2] - polygon[0]).Z >= 0)
                continue;
            for (var axis = 0; axis < 3; axis++)
            {
                count = Keep(polygon[..count], spare, axis, limit: 0, side: 1);
                count = Keep(spare[..count], polygon, axis, limit: 1, side: -1);
            }
            for (var corner = 2; corner < count; corner++)
                corners.AddRange(polygon[0], polygon[corner - 1], polygon[corner]);
        }
    }

    private static int Keep(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, int axis, float limit, float side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float inside = (from[axis] - limit) * side, nextInside = (to[axis] - limit) * side;
            if (inside >= 0)
                kept[count++] = from;
            if (inside >= 0 != nextInside >= 0 && count < kept.Length)
                kept[count++] = Vector3.Lerp(from, to, inside / (inside - nextInside));
        }
        return count;
    }
}
