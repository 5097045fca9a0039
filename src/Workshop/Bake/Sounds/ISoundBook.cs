namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>A family of sound recipes in <c>art/sounds</c>.</summary>
public interface ISoundBook
{
    IEnumerable<SoundRecipe> Recipes { get; }
}
