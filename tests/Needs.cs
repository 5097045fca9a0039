namespace MorningRoute.Tests;

/// <summary>For tests that need something of the machine.</summary>
public static class Needs
{
    /// <summary>Skips the test and says why; on CI, where everything is installed, fails it instead.</summary>
    public static void That(bool isThere, string? lack)
    {
        Skip.If(!isThere && Environment.GetEnvironmentVariable("CI") != "true", lack);
        Assert.True(isThere, lack);
    }

    public static void Programs(params string[] names)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        foreach (var name in names)
            That(folders.Any(folder => File.Exists(Path.Combine(folder, name))), $"{name} is not installed.");
    }
}
