namespace MorningRoute.Workshop.Bake.Models;

/// <summary>A model to bake: its path under <c>content/models</c>, without extension, and how to build its top nodes.</summary>
public sealed record ModelFile(string Path, Func<IEnumerable<Node>> Build)
{
    /// <summary>A model of one node, named as the file is.</summary>
    public static ModelFile Of(string path, Func<Shape> build) => new(path, () => [new Node(System.IO.Path.GetFileName(path), build())]);
}
