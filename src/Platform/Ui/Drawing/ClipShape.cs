namespace MorningRoute.Platform.Ui;

/// <summary>An upright rectangle with round corners, in screen pixels, outside which nothing is drawn or picked.</summary>
public readonly record struct ClipShape(Vector2 Min, Vector2 Max, float Radius)
{
    public static ClipShape None => new(new Vector2(-1e5f), new Vector2(1e5f), 0);

    /// <summary>What is left of this shape inside another. It keeps its own corners.</summary>
    public ClipShape Within(ClipShape outer)
    {
        var min = Vector2.Max(Min, outer.Min);
        var max = Vector2.Max(min, Vector2.Min(Max, outer.Max));
        return new ClipShape(min, max, MathF.Min(Radius, MathF.Min(max.X - min.X, max.Y - min.Y) / 2));
    }

    public bool Contains(Vector2 point) =>
        Vector2.Distance(point, Vector2.Min(Vector2.Max(point, Min + new Vector2(Radius)), Max - new Vector2(Radius))) <= Radius;

    public bool Touches(Vector2 min, Vector2 max) => min.X < Max.X && min.Y < Max.Y && max.X > Min.X && max.Y > Min.Y;
}
