using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Art.People;

/// <summary>What one of the townsfolk looks like.</summary>
/// <param name="Hair">The hair, and any hat or glasses, drawn round the middle of the head.</param>
/// <param name="Top">The colour of the shirt.</param>
/// <param name="Bottom">The colour of the trousers or the skirt.</param>
public sealed record Person(string Name, Paint Skin, Shape Hair, Paint Top, Paint Bottom, Paint Shoes)
{
    public bool Adult { get; init; }

    public Legwear Legwear { get; init; }

    public bool ShortSleeves { get; init; }

    /// <summary>Stripes, a badge or a tie, drawn on a child's chest.</summary>
    public Shape Trim { get; init; } = Shape.Empty;

    public bool Laughs { get; init; }

    public bool Lashes { get; init; }
}

/// <summary>What a person wears below the waist.</summary>
public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
