namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Where roads meet.</summary>
public sealed class Junction(Vector2 point)
{
    public const float KerbRadius = 10f;

    /// <summary>From the middle to a mouth, where the rounded corners end.</summary>
    public const float Reach = KerbRadius + Road.LaneWidth;

    public Vector2 Point { get; } = point;

    public List<Stretch> Stretches { get; } = [];

    /// <summary>Whether through roads meet here, and not just a loop and its road.</summary>
    public bool IsCrossroads => Stretches.Count(stretch => !stretch.Road.IsLoop) > 2;

    /// <summary>Whether ways through it cross one another, as they do wherever a third stretch, a loop's too, comes in.</summary>
    public bool IsMeeting => Stretches.Count > 2;

    /// <summary>The name that its ways share: a crossroads' own, or else its stretches', since a road may meet one loop twice.</summary>
    public string WaysName => IsCrossroads ? Name : string.Concat(Stretches.Select(stretch => stretch.Name));

    public string Name => string.Concat(Stretches.Select(stretch => stretch.Road.ShortName).Distinct().Take(2));

    /// <summary>A stretch's middle line, heading away from here.</summary>
    public Course Leaving(Stretch stretch) => stretch.From == this ? stretch.Middle : stretch.Middle.Reversed();
}
