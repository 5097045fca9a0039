namespace MorningRoute.Platform.Content;

/// <summary>What a resource is.</summary>
public enum ResourceKind { Template, Texture, SoundClip, Material, Text, PhysicsMaterial, Shader, Font }

/// <summary>A <see cref="ResourceHandle{T}"/> of any kind.</summary>
public interface IResourceHandle
{
    string Name { get; }

    string Path { get; }

    ResourceKind Kind { get; }

    /// <summary>Whether the game loads the resource, so that its file must be there.</summary>
    bool IsRequired { get; }

    bool IsLoaded { get; }

    /// <summary>Null if there is no such file.</summary>
    object? Load();

    void Unload();
}

/// <summary>Names one resource, and holds it from when it is loaded through the handle until it is unloaded.</summary>
public class ResourceHandle<T>(string name, string path) : IResourceHandle where T : class, IResource<T>
{
    private T? loaded;

    public string Name => name;

    public string Path => path;

    public ResourceKind Kind { get; } = ResourceHandles.KindOf(typeof(T));

    public bool IsRequired { get; init; }

    public bool IsLoaded => loaded is not null;

    /// <inheritdoc cref="IResourceHandle.Load"/>
    public T? Load() => loaded = Resources.TryLoad<T>(path);

    object? IResourceHandle.Load() => Load();

    /// <summary>A template is only forgotten, since objects may yet be copied from it.</summary>
    public void Unload()
    {
        if (loaded is not (null or Template))
            Resources.Release<T>(path);
        loaded = null;
    }
}

/// <inheritdoc/>
public sealed class TemplateHandle(string name, string path) : ResourceHandle<Template>(name, path);

/// <summary>What is done to whole lists of handles.</summary>
public static class ResourceHandles
{
    public static List<ResourceHandle<T>> HandlesOfKind<T>(IEnumerable<IResourceHandle> handles) where T : class, IResource<T> =>
        [.. handles.OfType<ResourceHandle<T>>()];

    public static void UnloadHandles(IEnumerable<IResourceHandle> handles)
    {
        foreach (IResourceHandle handle in handles)
            handle.Unload();
    }

    internal static ResourceKind KindOf(Type type) => type.Name switch
    {
        nameof(Picture) => ResourceKind.Texture,
        nameof(Sound) => ResourceKind.SoundClip,
        nameof(TextFile) => ResourceKind.Text,
        nameof(ShaderSource) => ResourceKind.Shader,
        var name => Enum.Parse<ResourceKind>(name),
    };
}
