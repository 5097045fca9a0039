namespace MorningRoute.Game;

/// <summary>A curve for each of three axes.</summary>
public sealed class VectorCurve
{
    public Curve x = Curve.Linear(), y = Curve.Linear(), z = Curve.Linear();

    /// <summary>
    /// Gives the keys of <paramref name="b"/> the times and values of those of <paramref name="a"/>, and adds what it
    /// lacks.
    /// </summary>
    public static void CopyCurveAttribute(Curve a, Curve b)
    {
        List<Keyframe> keys =
        [
            .. b.Keys.Skip(a.Keys.Count),
            .. a.Keys.Select((key, i) => i < b.Keys.Count ? b.Keys[i] with { Time = key.Time, Value = key.Value } : key),
        ];
        b.Clear();
        keys.ForEach(b.Add);
    }

    /// <summary>Lays curves end to end, each over one unit of time. Where two keys fall together, the later curve's holds.</summary>
    public static VectorCurve Chain(IReadOnlyList<VectorCurve> curves)
    {
        return new VectorCurve { x = Along(curve => curve.x), y = Along(curve => curve.y), z = Along(curve => curve.z) };

        Curve Along(Func<VectorCurve, Curve> axis) =>
            new(curves.SelectMany((curve, i) => axis(curve).Keys.Select(key => key with { Time = key.Time + i })));
    }

    public void SetCurve(Curve c) => x = y = z = c;
}
