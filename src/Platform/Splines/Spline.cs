namespace MorningRoute.Platform.Splines;

/// <summary>A smooth curve through points, measured in distance along it so that a steady step is a steady speed.</summary>
public sealed class Spline
{
    private const int StepsPerSegment = 8;
    private const float Tiny = 1e-6f;

    private readonly Vector3[] points;
    private readonly Vector3[] directions;
    private readonly float[] distances;

    public Spline(IReadOnlyList<Vector3> through, bool closed = false)
    {
        // Repeating a point gives every spline a segment, so that nothing below has a special case.
        points = through.Count < 2 ? [through.FirstOrDefault(), through.FirstOrDefault()]
            : closed ? [.. through, through[0]]
            : [.. through];
        directions = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? points[i - 1] : closed ? points[^2] : points[i];
            var after = i < points.Length - 1 ? points[i + 1] : closed ? points[1] : points[i];
            directions[i] = DirectionAt(points[i] - before, after - points[i]);
        }

        distances = new float[(points.Length - 1) * StepsPerSegment + 1];
        for (var step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(Evaluate(step - 1).Point, Evaluate(step).Point);
    }

    public float Length => distances[^1];

    /// <summary>The distance at which the curve passes the point of this index.</summary>
    public float DistanceOf(int index) => distances[Math.Min(index * StepsPerSegment, distances.Length - 1)];

    public Vector3 PointAt(float distance) => Evaluate(StepAt(distance)).Point;

    /// <summary>The unit direction of travel; +z where the curve has none.</summary>
    public Vector3 TangentAt(float distance) =>
        Evaluate(StepAt(distance)).Velocity is var velocity && velocity.Length() > Tiny ? Vector3.Normalize(velocity) : Vector3.UnitZ;

    /// <summary>
    /// The slope of the parabola through three points: the shorter leg counts for more, so uneven spacing makes no bulges.
    /// </summary>
    private static Vector3 DirectionAt(Vector3 arriving, Vector3 leaving)
    {
        var (before, after) = (arriving.Length(), leaving.Length());
        return before < Tiny || after < Tiny
            ? (arriving + leaving) / MathF.Max(before + after, Tiny)
            : (arriving * (after / before) + leaving * (before / after)) / (before + after);
    }

    private float StepAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        var step = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        return step + Math.Clamp((distance - distances[step]) / MathF.Max(distances[step + 1] - distances[step], Tiny), 0, 1);
    }

    private (Vector3 Point, Vector3 Velocity) Evaluate(float step)
    {
        var segment = Math.Min((int)(step / StepsPerSegment), points.Length - 2);
        var t = step / StepsPerSegment - segment;
        var chord = points[segment + 1] - points[segment];
        var (leaving, arriving) = (directions[segment] * chord.Length(), directions[segment + 1] * chord.Length());
        var (square, cube) = (3 * chord - 2 * leaving - arriving, leaving + arriving - 2 * chord);
        return (points[segment] + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + 3 * t * cube));
    }
}
