namespace MorningRoute.Platform.Ui;

/// <summary>A distance at each side of a rectangle. Content gives one number, or left, bottom, right and top.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top) : IAuthorable<Edges>
{
    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    /// <summary>Left plus right, and bottom plus top.</summary>
    public Vector2 Total => Min + Max;

    static Edges IAuthorable<Edges>.Read(Yaml value, FieldReader reader)
    {
        var sides = reader.Read<Vector4>(value);
        return new Edges(sides.X, sides.Y, sides.Z, sides.W);
    }
}
