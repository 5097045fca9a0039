namespace MorningRoute.Platform.Content;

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
