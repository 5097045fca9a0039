namespace MorningRoute.Platform.Editing;

/// <summary>The paths of all that had been loaded when it was made, the meshes and materials of models included.</summary>
internal sealed class ResourcePaths
{
    private readonly Dictionary<object, string> paths = new(ReferenceEqualityComparer.Instance);

    public ResourcePaths()
    {
        foreach ((var path, var resource) in Resources.Loaded())
        {
            paths.TryAdd(resource, path);

            // A name finds the first node or material that has it.
            var pieces = (resource as Model)?.Pieces ?? [];
            foreach (var piece in pieces.DistinctBy(piece => piece.Name))
                paths.TryAdd(piece.Mesh, $"{path}:{piece.Name}");
            foreach (var material in pieces.SelectMany(piece => piece.Materials).OfType<Material>().DistinctBy(each => each.Name))
                paths.TryAdd(material, $"{path}:{material.Name}");
        }
    }

    public string? Of(object resource) => paths.GetValueOrDefault(resource);
}
