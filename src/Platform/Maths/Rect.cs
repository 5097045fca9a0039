/*
 * Keeps a corner and a size, and derives the far corner, the centre and the overlap tests from
 * them.
 */
namespace MorningRoute.Platform.Maths;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Centre => Min + Size / 2;

    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Left and lower edges count as inside, right and upper ones do not.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty catches: spans 0 to 1 and 3 to
    /// 4 give a width of 1 - 3 = -2.
    /// </summary>
    public readonly Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public readonly bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    public override readonly string ToString() => $"({X}, {Y}, {Width}, {Height})";
}
