namespace MorningRoute.Workshop.Bake.Models;

/// <summary>A source of models in <c>art/</c>. The bake finds every recipe by itself.</summary>
public interface IModelRecipe
{
    IEnumerable<ModelFile> Models();
}
