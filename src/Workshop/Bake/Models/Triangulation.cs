namespace MorningRoute.Workshop.Bake.Models;

/// <summary>Cuts a flat polygon, concave or with holes, into triangles by clipping ears.</summary>
internal static class Triangulation
{
    /// <summary>Twice the area of the triangle; positive when it runs anticlockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Triples of indices into the polygon, wound as the polygon is.</summary>
    public static IEnumerable<(int A, int B, int C)> Of(IReadOnlyList<Vector2> points)
    {
        var sense = Outline.SignedArea(points) < 0 ? -1 : 1;
        var left = Enumerable.Range(0, points.Count).ToList();
        (int A, int B, int C) Tip(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // The ear with the shortest cut goes first, which avoids slivers.
        float Cost(int i)
        {
            var (a, b, c) = (points[Tip(i).A], points[Tip(i).B], points[Tip(i).C]);
            var blocked = Turn(a, b, c) * sense <= 0 || left.Select(index => points[index]).Any(p =>
                p != a && p != b && p != c && Turn(a, b, p) * sense >= 0 && Turn(b, c, p) * sense >= 0 && Turn(c, a, p) * sense >= 0);
            return blocked ? float.MaxValue : Vector2.DistanceSquared(a, c);
        }

        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).MinBy(Cost);
            yield return Tip(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>One polygon that runs round the outline and, through slits of no width, round each hole.</summary>
    public static List<Vector2> Bridged(Outline outline, IEnumerable<Outline> holes)
    {
        var polygon = outline.Points.ToList();
        foreach (var hole in holes.OrderByDescending(hole => hole.Points.Max(point => point.X)))
        {
            var ring = hole.Points.Reverse().ToList();
            var start = ring.IndexOf(ring.MaxBy(point => point.X));
            var anchor = Enumerable.Range(0, polygon.Count)
                .Where(i => polygon[i].X >= ring[start].X && Sees(polygon, i, ring[start]))
                .MinBy(i => Vector2.DistanceSquared(polygon[i], ring[start]));
            polygon.InsertRange(anchor + 1, [.. ring[start..], .. ring[..(start + 1)], polygon[anchor]]);
        }
        return polygon;
    }

    private static bool Sees(List<Vector2> polygon, int index, Vector2 target)
    {
        var (before, at, after) =
            (polygon[(index + polygon.Count - 1) % polygon.Count], polygon[index], polygon[(index + 1) % polygon.Count]);
        var (leftOfFirst, leftOfSecond) = (Turn(before, at, target) > 0, Turn(at, after, target) > 0);
        var inwards = Turn(before, at, after) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
        return inwards && !polygon.Where((a, i) =>
        {
            var b = polygon[(i + 1) % polygon.Count];
            return Turn(a, b, at) * Turn(a, b, target) < 0 && Turn(at, target, a) * Turn(at, target, b) < 0;
        }).Any();
    }
}
