namespace MorningRoute.Platform.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time: cubic between its keys, and level before the first and after the last.</summary>
public sealed class Curve : IAuthorable<Curve>
{
    private readonly List<Keyframe> keys = [];

    public Curve()
    {
    }

    public Curve(IEnumerable<Keyframe> keys)
    {
        foreach (var key in keys)
            Add(key);
    }

    /// <summary>The keys in order of time.</summary>
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear() => new([new(0, 0, 1, 1), new(1, 1, 1, 1)]);

    /// <summary>
    /// Reads rows of time, value, in-slope and out-slope. A row of time and value alone takes the slope of the line between its
    /// neighbours, which makes the curve smooth, and straight where its keys are in line.
    /// </summary>
    public static Curve FromRows(IReadOnlyList<float[]> rows)
    {
        if (rows.Any(row => row.Length is not (2 or 4)))
            throw new FormatException("A key of a curve is [time, value] or [time, value, inSlope, outSlope].");

        return new Curve(rows.Select((row, i) =>
        {
            float[] before = rows[Math.Max(i - 1, 0)], after = rows[Math.Min(i + 1, rows.Count - 1)];
            var slope = after[0] > before[0] ? (after[1] - before[1]) / (after[0] - before[0]) : 0;
            return row.Length == 4 ? new Keyframe(row[0], row[1], row[2], row[3]) : new Keyframe(row[0], row[1], slope, slope);
        }));
    }

    static Curve IAuthorable<Curve>.Read(Yaml value, FieldReader reader) => FromRows(reader.Read<List<float[]>>(value));

    /// <summary>Adds a key, in place of any other at the same time.</summary>
    public void Add(Keyframe key)
    {
        keys.RemoveAll(other => other.Time == key.Time);
        keys.Insert(keys.FindLastIndex(other => other.Time < key.Time) + 1, key);
    }

    public void Clear() => keys.Clear();

    public void Replace(int index, Keyframe key)
    {
        keys.RemoveAt(index);
        Add(key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Count; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }
}
