namespace MorningRoute.Workshop.Bake.Models;

// Details that stand out of a surface. They are drawn in the xy plane, face +z and have no back.
public static partial class Shapes
{
    /// <summary>A raised plate whose sides slope in by the bevel.</summary>
    public static Shape Plate(Outline outline, float height, float bevel = 0) =>
        Skin([Ring(outline.Points, 0), Ring(outline.Inset(bevel), height)]).Smooth(70)
        + Fill(new Outline(outline.Inset(bevel))).At(0, 0, height);

    /// <summary>A low mound on a convex outline, shaded from its rim to its middle: a lens, a cap, a glow.</summary>
    public static Shape Mound(Outline outline, float height, Paint rim, Paint middle)
    {
        var peak = new Vector3(outline.Points.Aggregate(Vector2.Add) / outline.Points.Count, height);
        return Skin([Ring(outline.Points, 0), [.. outline.Points.Select(_ => peak)]]).Smooth(80).Painted(rim)
            .Map(corner => corner.Position == peak ? corner with { Rgb = middle.Rgb } : corner);
    }

    /// <summary>A flat line of the given width through the points.</summary>
    public static Shape Stroke(float width, params IEnumerable<Vector2> points)
    {
        var path = points.ToList();
        return Skin(closed: false, rings: path.Select((point, i) =>
        {
            var along = Vector2.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]) * width / 2;
            return Ring([point + new Vector2(-along.Y, along.X), point - new Vector2(-along.Y, along.X)], 0);
        }));
    }

    /// <summary>Points along a circle round the origin, between two angles from +x towards +y.</summary>
    public static IEnumerable<Vector2> Sweep(float radius, float from, float to, int segments) =>
        Enumerable.Range(0, segments + 1).Select(i => Outline.Direction(float.Lerp(from, to, (float)i / segments)) * radius);

    private static Vector3[] Ring(IEnumerable<Vector2> points, float z) => [.. points.Select(point => new Vector3(point, z))];
}
