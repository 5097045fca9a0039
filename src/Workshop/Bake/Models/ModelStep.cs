/*
 * Builds the recipes' models in parallel and writes those the oven wants, so several Build
 * functions may run at the same time.
 */
namespace MorningRoute.Workshop.Bake.Models;

/// <summary>Builds the models of every recipe into <c>content/models</c>.</summary>
public sealed class ModelStep : IBakeStep
{
    public string Name => "models";

    public void Run(Oven oven) => Parallel.ForEach(Discovery.All<IModelRecipe>().SelectMany(recipe => recipe.Models()), model =>
    {
        var path = $"models/{model.Path}.glb";
        if (!oven.Wants(path))
            return;
        // Listed once, since the nodes are walked twice: to write and to count.
        var nodes = model.Build().ToList();
        oven.Write(path, GlbWriter.Write(nodes));
        Console.WriteLine($"  {path}: {nodes.SelectMany(node => node.SelfAndDescendants()).Sum(node => node.Shape.Faces.Count)} triangles");
    });
}
