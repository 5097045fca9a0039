namespace MorningRoute.Platform.Splines;

/// <summary>One Bezier curve: it starts at the first point, ends at the last, and is only drawn towards those between.</summary>
public sealed class BezierPath : Component
{
    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3[] Points { get; set; } = [];

    /// <summary>The point of the world at a share of the way, 0 to 1.</summary>
    public Vector3 PointAt(float share)
    {
        Span<Vector3> blend = stackalloc Vector3[Math.Max(Points.Length, 1)];
        Points.CopyTo(blend);
        for (var count = Points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                blend[i] = Vectors.Lerp(blend[i], blend[i + 1], share);
        }
        return Transform.ToWorld(blend[0]);
    }
}
