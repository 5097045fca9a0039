/*
 * Shows folder paths on a panel and copies the listed files into the promotion cache.
 * TryToCacheItem starts a routine that reads one file at a time on a worker thread, waits for it
 * and hands the finished task to Store. Store turns the outcome into a line of text, and
 * AsppendInfo stamps each line with the clock's time.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>A test panel that shows the game's folders, and copies files that ship with it into the promotion cache.</summary>
public sealed class LogApplicationPath : Component
{
    private const int LabelWidth = 33;

    public string timeFormat = "{0}";
    public UiText? timeText;

    /// <summary>Without it, the lines go to the error log.</summary>
    public UiInputField? infoText;
    public List<string> ItemPaths = [];

    public static string CachesDir => TovrinCache.CachesDir;

    /// <summary>The folder of the files that ship as they are.</summary>
    public static string BuiltInFiles => Path.Combine(ContentFolder.Root, "files");

    public static string SaveFileToCachesDir(string fileName, byte[] data) => TovrinCache.SaveFileToCachesDir(fileName, data, false);

    /// <summary>Only web links are ever opened, so when the folder is refused the panel tells where it is.</summary>
    public void OpenCacheFolder()
    {
        if (!Links.Open(CachesDir))
            AsppendInfo(CachesDir);
    }

    /// <summary>
    /// The routine walks this very list, not a copy, so adding or removing entries while it runs
    /// makes the loop throw.
    /// </summary>
    public void TryToCacheItem() => StartRoutine(WriteItemToCache(ItemPaths));

    public IEnumerable<Wait> WriteItemToCache(List<string> ItemPaths)
    {
        AsppendInfo($"Start ToCache Item Count:{ItemPaths.Count}");
        foreach (var name in ItemPaths)
        {
            var address = $"{BuiltInFiles}/{name}";
            AsppendInfo($"WriteItemToCache:  {name}");
            AsppendInfo($"WriteItemToCache:  {address}");
            // A failed read does not throw here; the exception stays in the task until Store looks
            // at it.
            var reading = Task.Run(() => File.ReadAllBytes(address));
            yield return Wait.For(reading);
            AsppendInfo(Store(name, reading));
            yield return Wait.EndOfFrame;
        }

        AsppendInfo($"End ToCache Item Count:{ItemPaths.Count}");
        yield return Wait.EndOfFrame;
    }

    public void LogApplicationPathInfo()
    {
        // Cleared first because AsppendInfo only adds to the text, and a second call would
        // otherwise repeat the folders.
        infoText.OrNull()?.Text = "";
        AppendFolder(" Caculate CachesDir:", CachesDir);
        AppendFolder(" Program:", AppContext.BaseDirectory);
        AppendFolder(" SelfCacheDir:", TovrinCache.SelfCacheDir);
        AppendFolder(" DataFolder:", DataFolder.Root);
        AppendFolder(" BuiltInFiles:", BuiltInFiles);
    }

    public void AsppendInfo(string info)
    {
        var line = $"{info} ->Time  {Clock.RealTime}";
        if (infoText.Exists())
            infoText.Text += $"\n{line}";
        else
            Log.Error(line);
    }

    public void Reload() => SceneLoader.Load(SceneLoader.Current);

    public void Quit() => GameHost.Quit();

    /// <summary>
    /// The format is applied only when a text is set. It gets a single argument, so an index above
    /// {0} throws.
    /// </summary>
    protected override void Update() => timeText.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, timeFormat, Clock.RealTime);

    private static string Store(string name, Task<byte[]> reading)
    {
        // This test must come before Result, which would throw a failed read as an
        // AggregateException that the catch below does not take. The task must be finished by now,
        // or Result would block.
        if (reading.Exception?.InnerException is { } failure)
            return $"Read Error:{failure.Message}";
        // Keeps the copy from writing among the files it reads from: with those in /app/files, a
        // cache in /app/files/cache is skipped.
        if (CachesDir.Contains(BuiltInFiles, StringComparison.Ordinal))
            return $"Skip {name}: the cache lies among the built-in files";

        try
        {
            return $"Write ToCache File :{SaveFileToCachesDir(name, reading.Result)}";
        }
        catch (ArgumentException exception)
        {
            return $"Write ToCache File Error:{exception.Message}";
        }
    }

    /// <summary>
    /// Padding makes the folders start at the same character: the 20 characters of the CachesDir
    /// label get 13 blanks.
    /// </summary>
    private void AppendFolder(string label, string folder) => AsppendInfo(label.PadRight(LabelWidth) + folder);
}
