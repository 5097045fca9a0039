namespace MorningRoute.Workshop.Bake.Models;

/// <summary>A closed flat figure to extrude or fill. Its points are kept anticlockwise, whichever way they were given.</summary>
public sealed class Outline
{
    public Outline(params IEnumerable<(float X, float Y)> points)
        : this(points.Select(point => new Vector2(point.X, point.Y)))
    {
    }

    public Outline(IEnumerable<Vector2> points)
    {
        var given = points.ToList();
        var distinct = given.Where((point, i) => Vector2.DistanceSquared(point, given[(i + 1) % given.Count]) > 1e-10f).ToList();
        if (SignedArea(distinct) < 0)
            distinct.Reverse();
        Points = distinct;
    }

    public IReadOnlyList<Vector2> Points { get; }

    public static Outline Rectangle(float width, float height) => Between(-width / 2, -height / 2, width / 2, height / 2);

    public static Outline Between(float x0, float y0, float x1, float y1) => new((x0, y0), (x1, y0), (x1, y1), (x0, y1));

    /// <summary>A regular polygon with level top and bottom when the number of sides is even.</summary>
    public static Outline Circle(float radius, int sides = 12) =>
        new(Enumerable.Range(0, sides).Select(i => Direction(360f * (i + 0.5f) / sides - 90) * radius));

    public static Outline Star(float outer, float inner, int points = 5) =>
        new(Enumerable.Range(0, points * 2).Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>The unit vector at an angle from +x towards +y.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public Outline At(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    /// <summary>Rounds every corner, in the given number of straight pieces.</summary>
    public Outline Rounded(float radius, int segments = 3) => Rounded([.. Points.Select(_ => radius)], segments);

    /// <summary>Rounds each corner by its own radius, in anticlockwise order; 0 leaves a corner sharp.</summary>
    public Outline Rounded(float[] radii, int segments = 3) => new(Points.SelectMany((point, i) =>
    {
        var (before, after) = (Points[(i + Points.Count - 1) % Points.Count] - point, Points[(i + 1) % Points.Count] - point);
        float Room(Vector2 edge, int other) => edge.Length() * radii[i] / (radii[i] + radii[other % Points.Count] + 1e-6f);
        var reach = MathF.Min(radii[i], MathF.Min(Room(before, i + Points.Count - 1), Room(after, i + 1)));
        var (from, to) = (Vector2.Normalize(before), Vector2.Normalize(after));
        // A rational Bézier curve with this weight on its middle point is an exact arc of a circle.
        var weight = MathF.Sqrt(MathF.Max(0, (1 - Vector2.Dot(from, to)) / 2));
        return Enumerable.Range(0, segments + 1).Select(step => (float)step / segments).Select(t =>
            point + (from * (1 - t) * (1 - t) + to * t * t) * reach / ((1 - t) * (1 - t) + 2 * weight * t * (1 - t) + t * t));
    }));

    /// <summary>The points moved inwards (outwards if negative), one for one.</summary>
    public Vector2[] Inset(float distance) => [.. Points.Select((point, i) =>
    {
        var before = Vector2.Normalize(point - Points[(i + Points.Count - 1) % Points.Count]);
        var after = Vector2.Normalize(Points[(i + 1) % Points.Count] - point);
        var sum = before + after;
        return point + new Vector2(-sum.Y, sum.X) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
    })];

    public Outline Grown(float distance) => new(Inset(-distance));

    public bool Contains(Vector2 point) => Points.Where((a, i) =>
    {
        var b = Points[(i + 1) % Points.Count];
        return a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
    }).Count() % 2 == 1;

    /// <summary>Positive when the points run anticlockwise.</summary>
    internal static float SignedArea(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => Triangulation.Turn(default, point, points[(i + 1) % points.Count])).Sum() / 2;
}
