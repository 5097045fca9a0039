namespace MorningRoute.Workshop.Bake.Town;

/// <summary>A line across the map, measured in metres from its start: a road's middle, a lane, a kerb or a fence.</summary>
public sealed class Course
{
    private const float BendStep = 3f;

    private readonly float[] distances;

    public Course(IEnumerable<Vector2> points)
    {
        var distinct = new List<Vector2>();
        foreach (var point in points.Where(point => distinct.Count == 0 || Vector2.Distance(distinct[^1], point) > 0.02f))
            distinct.Add(point);
        Points = distinct;
        distances = new float[distinct.Count];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(distinct[i - 1], distinct[i]);
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => distances[^1];

    public Site Start => At(0);

    public Site End => At(Length);

    /// <summary>Straights between the corners, joined by arcs of the radius.</summary>
    public static Course Rounded(IReadOnlyList<Vector2> corners, float radius)
    {
        var points = new List<Vector2> { corners[0] };
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var arriving = new Site(corners[i], Vector2.Normalize(corners[i] - corners[i - 1]));
            var leaving = corners[i + 1] - corners[i];
            var turn = MathF.Atan2(Vector2.Dot(leaving, arriving.Right), Vector2.Dot(leaving, arriving.Forward));
            var (side, sweep) = (MathF.Sign(turn), MathF.Abs(turn));
            var centre = arriving.At(side * radius, -radius * MathF.Tan(sweep / 2));
            var steps = (int)MathF.Ceiling(sweep * radius / MathF.Max(BendStep, radius / 10));
            for (var step = 0; step <= steps && steps > 0; step++)
                points.Add(centre[-side * radius * MathF.Cos(sweep * step / steps), radius * MathF.Sin(sweep * step / steps)]);
        }
        return new Course([.. points, corners[^1]]);
    }

    /// <summary>A smooth curve from one heading to another, which is close to a circular arc at a square corner.</summary>
    public static Course Between(Site from, Site to)
    {
        var span = Vector2.Distance(from.Point, to.Point);
        var (first, second) = (from[0, span * 0.39f], to[0, -span * 0.39f]);
        var steps = (int)MathF.Ceiling(span / 2.3f);
        return new Course(Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (t, u) = ((float)step / steps, 1 - (float)step / steps);
            return u * u * u * from.Point + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to.Point;
        }));
    }

    public Site At(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        var i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        var forward = Vector2.Normalize(Points[i + 1] - Points[i]);
        return new Site(Points[i] + forward * (distance - distances[i]), forward);
    }

    /// <summary>How far along the course it comes nearest to the point.</summary>
    public float Nearest(Vector2 point) => Enumerable.Range(0, Points.Count - 1)
        .Select(i => Math.Clamp(
            distances[i] + Vector2.Dot(point - Points[i], Vector2.Normalize(Points[i + 1] - Points[i])), distances[i], distances[i + 1]))
        .MinBy(distance => Vector2.DistanceSquared(At(distance).Point, point));

    public float DistanceTo(Vector2 point) => Vector2.Distance(At(Nearest(point)).Point, point);

    public Course Part(float from, float to) =>
        new([At(from).Point, .. Points.Where((_, i) => distances[i] > from + 0.3f && distances[i] < to - 0.3f), At(to).Point]);

    public Course Reversed() => new(Points.Reverse());

    /// <summary>The parallel course so far to the right.</summary>
    public Course Shifted(float right) => new(Points.Select((point, i) => point + RightAt(i) * right));

    /// <summary>The way to the right at a point, lengthened at a corner so that parallels keep their distance.</summary>
    public Vector2 RightAt(int index)
    {
        var before = At(distances[index] - 0.01f).Right;
        var after = At(distances[index] + 0.01f).Right;
        return (before + after) / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
    }

    /// <summary>The same course with points added so that none are further apart than the step.</summary>
    public Course Divided(float step) => new(Points.Zip(Points.Skip(1))
        .SelectMany(leg =>
        {
            var parts = (int)MathF.Ceiling(Vector2.Distance(leg.First, leg.Second) / step);
            return Enumerable.Range(0, parts).Select(part => Vector2.Lerp(leg.First, leg.Second, (float)part / parts));
        })
        .Append(Points[^1]));

    /// <summary>Sites spread evenly, about so far apart, with half a gap left at each end.</summary>
    public IEnumerable<Site> Every(float gap)
    {
        var count = (int)MathF.Round(Length / gap);
        return Enumerable.Range(0, count).Select(i => At((i + 0.5f) * Length / count));
    }
}
