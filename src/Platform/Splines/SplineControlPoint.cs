namespace MorningRoute.Platform.Splines;

/// <summary>A point that its parent's <see cref="SplinePath"/> passes through. It keeps its place and its links while inactive.</summary>
public sealed class SplineControlPoint : Component
{
    /// <summary>The path as of its last rebuild.</summary>
    public SplinePath Path { get; internal set; } = null!;

    public int Index { get; internal set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>How far along the path it lies, 0 to 1.</summary>
    public float Fraction => Path.FractionAt(Path.Curve.DistanceOf(Index));

    public bool IsLast => Index == Path.Count - 1;

    /// <summary>None at the end of an open path.</summary>
    public SplineControlPoint? Next => IsLast && !Path.Closed ? null : Path.ControlPoints[(Index + 1) % Path.Count];
}
