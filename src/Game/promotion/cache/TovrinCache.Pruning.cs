/*
 * Trims the shared download folder by splitting its files into videos and others by name, then
 * deleting the oldest of each group beyond its own limit.
 */
namespace TovrinSystem;

public static partial class TovrinCache
{
    /// <summary>
    /// Only names that begin with this count as videos: "4_a" does, "14_a" does not.
    /// </summary>
    private const string VideoPrefix = "4_";

    /// <summary>Keeps the newest videos and the newest other files, whichever game put them there.</summary>
    public static void ClaimCachesDirFiles(int maxVideoCount, int maxImageCount) => TovrinDebug.Attempt("Pruning failed: ", () =>
    {
        // The lookup gives an empty group for a missing key, so a folder without videos needs no
        // special case.
        var files = new DirectoryInfo(CachesDir).GetFiles().ToLookup(file => file.Name.StartsWith(VideoPrefix, StringComparison.Ordinal));
        TovrinDebug.PrintMessage($"Video Count:{files[true].Count()} maxVideoCount:{maxVideoCount}");
        ClampFileCount(files[true], maxVideoCount);
        TovrinDebug.PrintMessage($"Image Count:{files[false].Count()} maxImageCount:{maxImageCount}");
        ClampFileCount(files[false], maxImageCount);
    });

    /// <param name="maxCount">0 or less keeps them all.</param>
    public static void ClampFileCount(IEnumerable<FileInfo> files, int maxCount)
    {
        if (maxCount <= 0)
            return;

        // Skips the newest maxCount files and deletes the rest, oldest first, so a delete that
        // throws leaves the newer ones in place. With a limit of 2 and files written at 1:00,
        // 2:00, 3:00 and 4:00, those of 1:00 and 2:00 go, in that order.
        foreach (var file in files.OrderByDescending(file => file.LastWriteTimeUtc).Skip(maxCount).Reverse())
        {
            TovrinDebug.PrintMessage($"Delete Cache File{file.Name} -> {file.LastAccessTime:s}");
            file.Delete();
        }
    }
}
