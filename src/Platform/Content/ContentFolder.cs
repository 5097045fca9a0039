namespace MorningRoute.Platform.Content;

/// <summary>The folder of all that ships: beside a published program, or in the checkout above a built one.</summary>
[KeptAcrossBoots]
public static class ContentFolder
{
    public static string Root { get; } = FindRoot();

    /// <summary>The full path of a file of the folder; null if there is none or the path leads outside.</summary>
    public static string? Find(string path) =>
        !Path.IsPathRooted(path) && !path.Contains("..", StringComparison.Ordinal)
            && Path.Combine(Root, path) is var file && File.Exists(file)
            ? file
            : null;

    /// <summary>The file of a resource: in <c>resources/</c>, or else in its kind's own folder.</summary>
    public static string? Locate(string name, string folder, params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            if ((Find($"resources/{name}{extension}") ?? Find($"{folder}/{name}{extension}")) is { } file)
                return file;
        }
        return null;
    }

    /// <summary>The files in and below one folder, in a fixed order.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Path.Combine(Root, folder) is var path && Directory.Exists(path)
            ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    public static string NameOf(string file) => Path.GetRelativePath(Root, file).Replace('\\', '/');

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
