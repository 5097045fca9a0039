namespace MorningRoute.Platform.Splines;

/// <summary>
/// A smooth path through the control points among its object's children. A place on it is a fraction of its length, 0 to 1, and
/// points and directions are in the object's own space. After moving a control point, <see cref="Rebuild"/> it.
/// </summary>
public sealed partial class SplinePath : Component
{
    private List<SplineControlPoint>? controlPoints;
    private Spline? curve;

    [Authored]
    public bool Closed
    {
        get;
        set => (field, curve) = (value, null);
    }

    /// <summary>A short way to author a path: these become its control points if it has none.</summary>
    [Authored]
    public Vector3[] Points { get; set; } = [];

    public IReadOnlyList<SplineControlPoint> ControlPoints => controlPoints ?? Gather();

    public int Count => ControlPoints.Count;

    public SplineControlPoint First => ControlPoints[0];

    public SplineControlPoint Last => ControlPoints[^1];

    /// <summary>Whether there is anything to move along.</summary>
    public bool IsReady => Length > 0;

    public float Length => Curve.Length;

    internal Spline Curve => curve ??= new Spline([.. ControlPoints.Select(point => point.Transform.LocalPosition)], Closed);

    /// <summary>Catches up with control points that were moved, added or destroyed by hand.</summary>
    public void Rebuild()
    {
        curve = null;
        Gather();
    }

    public float FractionAt(float distance) => Length > 0 ? Scalar.Clamp01(distance / Length) : 1;

    public Vector3 PointAt(float fraction) => Curve.PointAt(fraction * Length);

    public Vector3 WorldPointAt(float fraction) => Transform.ToWorld(PointAt(fraction));

    public Vector3 TangentAt(float fraction) => Curve.TangentAt(fraction * Length);

    /// <summary>At right angles to the tangent, and as near to +y as that allows.</summary>
    public Vector3 UpAt(float fraction) => Vectors.Up.Rotated(Rotations.Look(TangentAt(fraction)));

    /// <summary>Moves a place so far in a direction, 1 or -1, which a bounce off an end reverses.</summary>
    public void Move(ref float fraction, ref int direction, float distance, SplineClamping clamping)
    {
        if (!IsReady)
            return;
        var moved = fraction + direction * distance / Length;
        var lap = MathF.Floor(moved);
        if (clamping == SplineClamping.Clamp)
            fraction = Scalar.Clamp01(moved);
        else if (clamping == SplineClamping.PingPong && lap % 2 != 0)
            (fraction, direction) = (1 - (moved - lap), -direction);
        else
            fraction = moved - lap;
    }

    protected override void Wake() => Rebuild();
}
