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
