namespace MorningRoute.Game;

/// <summary>Tints the renderer beside it with one of a list of colours.</summary>
public sealed class RandomTint : Component
{
    [Required] public Colour[] colours = [];

    protected override void Wake() => Require<Renderer>().Tint = Dice.Pick(colours);
}
