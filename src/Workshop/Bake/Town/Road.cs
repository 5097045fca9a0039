namespace MorningRoute.Workshop.Bake.Town;

/// <summary>A two-lane through road, or a one-way loop that leaves one and joins it again and that traffic does not use.</summary>
public sealed record Road(string Name, Course Middle, bool IsLoop = false)
{
    public const float LaneWidth = 4.5f;

    /// <summary>The strip beside the kerb that holds lay-bys, parked cars, trees and lamps.</summary>
    public const float VergeWidth = 5f;

    public const float FootpathWidth = 3.5f;

    /// <summary>From the middle of a road to where gardens and buildings begin.</summary>
    public const float Boundary = LaneWidth + VergeWidth + FootpathWidth;

    /// <summary>How far all other ground stands above the asphalt.</summary>
    public const float KerbHeight = 0.12f;

    public float HalfWidth => IsLoop ? 3.5f : LaneWidth;

    /// <summary>The name's first word, from which the names of lanes and corners are made.</summary>
    public string ShortName => Name.Split(' ')[0];
}

/// <summary>The part of a road between two junctions; <paramref name="Open"/> is what lies outside their mouths.</summary>
public sealed record Stretch(string Name, Road Road, Junction From, Junction To, Course Middle, Course Open);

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

    public string Name => string.Concat(Stretches.Select(stretch => stretch.Road.ShortName).Distinct().Take(2));

    /// <summary>A stretch's middle line, heading away from here.</summary>
    public Course Leaving(Stretch stretch) => stretch.From == this ? stretch.Middle : stretch.Middle.Reversed();
}
