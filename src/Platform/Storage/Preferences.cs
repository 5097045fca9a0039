namespace MorningRoute.Platform.Storage;

/// <summary>
/// The saved progress: integers, floats and texts by key. A write is visible at once, and reaches the disk together with the rest of
/// its frame. A key read as another type than it holds gives the fallback.
/// </summary>
public static class Preferences
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.2);
    private static readonly Dictionary<string, object> Values = [];
    private static PreferenceFile? file;
    private static bool hasChanged;
    private static long lastWrite;

    public static IReadOnlyDictionary<string, object> All => Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasChanged |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        hasChanged = true;
    }

    internal static void Open()
    {
        file = new PreferenceFile(DataFolder.PathOf("preferences.json"));
        foreach ((var key, var value) in file.Read())
            Values[key] = value;
    }

    /// <summary>Hands the changes to the writer. Called between frames only, so that the disk never holds half of one.</summary>
    internal static void Commit(bool atOnce = false)
    {
        if (!hasChanged || (!atOnce && GameHost.Options.Time.GetElapsedTime(lastWrite).Duration() < WriteInterval))
            return;

        (hasChanged, lastWrite) = (false, GameHost.Options.Time.GetTimestamp());
        file?.WriteSoon([.. Values]);
    }

    internal static void Close()
    {
        Commit(atOnce: true);
        file?.Finish();
        file = null;
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        Values[key] = value;
        hasChanged = true;
    }
}
