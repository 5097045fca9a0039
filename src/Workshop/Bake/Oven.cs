namespace MorningRoute.Workshop.Bake;

/// <summary>Receives what the bake steps make, from any thread, and rewrites only the files that differ.</summary>
public sealed class Oven(string? only)
{
    private int changed;

    public int Changed => changed;

    /// <summary>Whether this run makes the file, so that a step can skip slow work.</summary>
    public bool Wants(string contentPath) => only is null || contentPath.Contains(only, StringComparison.Ordinal);

    public void Write(string contentPath, string text) => Write(contentPath, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string contentPath, byte[] bytes)
    {
        var file = Repository.Content(contentPath);
        if (!Wants(contentPath) || (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes)))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Interlocked.Increment(ref changed);
    }
}
