namespace MorningRoute.Platform.Video;

/// <summary>
/// Finds the system's ffmpeg, in the folder of the setting "video.decoder" or else on the search path, and words its input.
/// </summary>
public static class VideoDecoder
{
    private static (string? Folder, bool IsKnown) search;

    public static bool IsInstalled => Folder is not null;

    private static string? Folder => (search.IsKnown ? search : search = (Search(), true)).Folder;

    internal static string Program(string name) => Path.Combine(Folder ?? "", FileName(name));

    /// <summary>
    /// Videos come from servers, so a file is read as a local MP4 whatever it claims to be: a playlist could reach further.
    /// </summary>
    internal static string[] Reading(string file) => ["-v", "quiet", "-protocol_whitelist", "file", "-f", "mp4", "-i", $"file:{file}"];

    private static string FileName(string program) => OperatingSystem.IsWindows() ? $"{program}.exe" : program;

    private static bool Holds(string folder, string program) => File.Exists(Path.Combine(folder, FileName(program)));

    private static string? Search() => Settings.Text("video.decoder", Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .FirstOrDefault(folder => Holds(folder, "ffmpeg") && Holds(folder, "ffprobe"));
}
