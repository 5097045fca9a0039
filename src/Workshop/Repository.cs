/*
 * Locates the checkout by climbing from the program's own folder to the nearest one that holds
 * MorningRoute.slnx, and builds the other paths from there.
 */
namespace MorningRoute.Workshop;

/// <summary>The folders of the checkout that the workshop was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Searched for once; a failure surfaces as a TypeInitializationException around the one thrown
    /// below.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Art(string path = "") => Path.Combine(Root, "art", path);

    public static string Content(string path = "") => Path.Combine(Root, "content", path);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "MorningRoute.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The workshop runs only inside a checkout.");
    }
}
