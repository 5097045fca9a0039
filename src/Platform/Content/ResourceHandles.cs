/*
 * Sorts and unloads mixed lists of resource handles, and tells a handle which kind its resource
 * type is.
 */
namespace MorningRoute.Platform.Content;

/// <summary>What is done to whole lists of handles.</summary>
public static class ResourceHandles
{
    public static List<ResourceHandle<T>> HandlesOfKind<T>(IEnumerable<IResourceHandle> handles) where T : class, IResource<T> =>
        [.. handles.OfType<ResourceHandle<T>>()];

    public static void UnloadHandles(IEnumerable<IResourceHandle> handles)
    {
        foreach (var handle in handles)
            handle.Unload();
    }

    /// <summary>
    /// Only types named differently from their kind are listed; Material or Font is parsed by its
    /// own name. A new resource type needs a matching kind or a line here, or the parsing throws
    /// when its handle is made.
    /// </summary>
    internal static ResourceKind KindOf(Type type) => type.Name switch
    {
        nameof(Picture) => ResourceKind.Texture,
        nameof(Sound) => ResourceKind.SoundClip,
        nameof(TextFile) => ResourceKind.Text,
        nameof(ShaderSource) => ResourceKind.Shader,
        var name => Enum.Parse<ResourceKind>(name),
    };
}
