namespace MorningRoute.Workshop.Drive;

/// <summary>A stretch that is driven in one gear.</summary>
public sealed record Leg(List<Stance> Stances, bool IsReverse = false)
{
    /// <summary>The spacing of a leg's stances, at most, in metres.</summary>
    public const float Spacing = 1.5f;

    public float Length => Stances.Zip(Stances.Skip(1), (from, to) => from.DistanceTo(to.Position)).Sum();

    /// <summary>A negative length goes backwards.</summary>
    public static Leg Straight(Stance from, float length)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(length) / Spacing);
        return new([from, .. Enumerable.Range(1, steps).Select(step => from.Ahead(length * step / steps))], length < 0);
    }

    /// <summary>Joins neighbours of the same gear and drops what has no length.</summary>
    public static List<Leg> Join(IEnumerable<Leg> legs)
    {
        List<Leg> joined = [];
        foreach (var leg in legs.Where(leg => leg.Stances.Count > 1))
        {
            if (joined.Count > 0 && joined[^1].IsReverse == leg.IsReverse)
                joined[^1].Stances.AddRange(leg.Stances.Skip(1));
            else
                joined.Add(leg with { Stances = [.. leg.Stances] });
        }
        return joined;
    }
}
