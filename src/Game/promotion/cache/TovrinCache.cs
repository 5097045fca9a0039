namespace TovrinSystem;

/// <summary>The folder of downloads that the maker's games share. Nothing outside it is ever read, written or deleted from here.</summary>
public static partial class TovrinCache
{
    private const string SharedFolder = "cacheTovrin/";
    private const int LongestName = 200;

    private static string? cachesDir;

    public static string CachesDir => cachesDir ??= OpenFolder();

    /// <summary>The game's own cache, for when the shared one cannot be used.</summary>
    public static string SelfCacheDir => DataFolder.PathOf("cache/");

    /// <summary>Whether the text names one file, and no other place, on every system.</summary>
    public static bool IsPlainFileName(string name) =>
        name is { Length: > 0 and <= LongestName } and not [.., '.' or ' ']
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    /// <exception cref="IOException">It is not a plain file name.</exception>
    public static string GetCacheFullPath(string fileName) =>
        IsPlainFileName(fileName) ? CachesDir + fileName : throw new IOException($"'{fileName}' is not a plain file name.");

    /// <returns>The file's full path; empty if it could not be saved.</returns>
    public static string SaveFileToCachesDir(string fileName, byte[] data, bool overrideFile)
    {
        var complaint = $"SaveFileToCachesDir {fileName}";
        try
        {
            var path = GetCacheFullPath(fileName);
            complaint = $"SaveFileToCachesDir WriteAllBytes :{path}-> bytes:{data.Length}";
            if (overrideFile || !File.Exists(path))
                DataFolder.WriteWhole(path, data);
            return path;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            TovrinDebug.LogError($"{complaint} ExceptionType {fault.GetType().FullName} --> Error:{fault.Message}");
            return "";
        }
    }

    public static bool CheckCachesDirFileExit(string fileName) => CheckCachesDirFileExitPath(fileName).Length > 0;

    public static string CheckCachesDirFileExit(string fileName, out bool result)
    {
        var path = CheckCachesDirFileExitPath(fileName);
        result = path.Length > 0;
        return path;
    }

    /// <summary>The file's full path; empty if there is no such file.</summary>
    public static string CheckCachesDirFileExitPath(string fileName)
    {
        var found = "";
        TovrinDebug.Attempt(
            "CheckCachesDirFileExit Error:", () => found = File.Exists(GetCacheFullPath(fileName)) ? CachesDir + fileName : "");
        return found;
    }

    // A data folder that was chosen for a run keeps all of that run's files, so the cache moves into it.
    private static string OpenFolder()
    {
        var folder = Path.Combine(DataFolder.IsChosen ? DataFolder.Root : Path.GetDirectoryName(DataFolder.Root)!, SharedFolder);
        if (!IsUsable(folder))
        {
            TovrinDebug.LogError($"TovrinCache --> Common CacheFolder:{folder} Access Denied! --> Use Self Cache Folder:{SelfCacheDir}");
            IsUsable(folder = SelfCacheDir);
        }
        TovrinDebug.PrintMessage($"TovrinCache.CachesDir:{folder}");
        return folder;
    }

    private static bool IsUsable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder).GetFiles();
            return true;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            return false;
        }
    }
}
