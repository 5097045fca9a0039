using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace MorningRoute.Platform.Content;

/// <summary>Something that copies of an object share instead of copying.</summary>
public interface IResource
{
    /// <summary>Does the work that it would otherwise put off until its first use. Called off the main thread.</summary>
    void Prepare()
    {
    }
}

/// <summary>
/// Something loaded by path, once, possibly off the main thread. Mark the type <see cref="KeptAcrossBootsAttribute"/> if the game
/// never changes what was loaded.
/// </summary>
public interface IResource<TSelf> : IResource where TSelf : class, IResource<TSelf>
{
    /// <summary>Null if there is no such file; see <see cref="ContentFolder.Locate"/>.</summary>
    static abstract TSelf? Load(string path);
}

/// <summary>Loads templates, pictures, sounds and the like by path, and hands out the same one every time.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<(Type, string), object> OfThisBoot = [];

    [KeptAcrossBoots]
    private static readonly ConcurrentDictionary<(Type, string), object> Lasting = [];

    public static T Load<T>(string path) where T : class, IResource<T> =>
        TryLoad<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} '{path}'.");

    public static bool TryLoad<T>(string path, [NotNullWhen(true)] out T? resource) where T : class, IResource<T> =>
        (resource = TryLoad<T>(path)) is not null;

    /// <summary>Has a resource got ready on another thread, so that its first use is no stutter. A stepped game has no stutters.</summary>
    public static void PrepareAhead(IResource? resource)
    {
        // Whatever goes wrong here goes wrong again at the first use, and is reported there.
        if (resource is not null && !GameHost.Options.IsStepped)
            Task.Run(resource.Prepare);
    }

    public static T? TryLoad<T>(string path) where T : class, IResource<T>
    {
        var cache = CacheOf<T>();
        (Type, string) key = (typeof(T), path);
        if (cache.TryGetValue(key, out var known) && known is not Entity { IsDestroyed: true })
            return (T)known;

        cache.TryRemove(new(key, known!));
        return T.Load(path) is { } loaded ? (T)cache.GetOrAdd(key, loaded) : null;
    }

    /// <summary>Lets go of a resource. Whoever still holds it can go on using it, and the next load reads the file again.</summary>
    public static void Release<T>(string path) where T : class, IResource<T> => CacheOf<T>().TryRemove((typeof(T), path), out _);

    /// <summary>All that has been loaded, with the path that it was asked for by. Other threads may be loading more.</summary>
    internal static IEnumerable<(string Path, object Resource)> Loaded() =>
        OfThisBoot.ToArray().Concat(Lasting.ToArray()).Select(entry => (Path: entry.Key.Item2, entry.Value))
            .OrderBy(entry => entry.Path, StringComparer.Ordinal);

    private static ConcurrentDictionary<(Type, string), object> CacheOf<T>() =>
        typeof(T).IsDefined(typeof(KeptAcrossBootsAttribute), false) ? Lasting : OfThisBoot;
}

/// <summary>A JSON or plain text file.</summary>
public sealed record TextFile(string Text) : IResource<TextFile>
{
    static TextFile? IResource<TextFile>.Load(string path) =>
        ContentFolder.Locate(path, "resources", ".json", ".txt") is { } file ? new(File.ReadAllText(file)) : null;
}

/// <summary>The text of a shader.</summary>
public sealed record ShaderSource(string Text) : IResource<ShaderSource>
{
    static ShaderSource? IResource<ShaderSource>.Load(string path) =>
        ContentFolder.Locate(path, "resources", ".glsl") is { } file ? new(File.ReadAllText(file)) : null;
}
