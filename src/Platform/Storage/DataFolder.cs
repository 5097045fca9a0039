namespace MorningRoute.Platform.Storage;

/// <summary>Another copy of the game has the data folder.</summary>
public sealed class DataFolderInUseException(string folder) : Exception($"{Product.Name} is already running with the data in {folder}.");

/// <summary>Where the player's progress, the settings and the log are kept.</summary>
public static class DataFolder
{
    public static string Root => Path.GetFullPath(GameHost.Options.DataFolder ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        nameof(MorningRoute)));

    /// <summary>Whether it was named on the command line, in which case nothing is written anywhere else.</summary>
    public static bool IsChosen => GameHost.Options.DataFolder is not null;

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether an exception is the disk's fault (full, read-only, gone) rather than ours.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a new file, flushes it and renames it over the old, so that a reader finds one or the other whole.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        var fresh = path + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(fresh, path, overwrite: true);
    }

    /// <summary>Keeps other copies out until disposed. A folder that cannot be written needs no guarding.</summary>
    internal static IDisposable? Claim()
    {
        try
        {
            Directory.CreateDirectory(Root);
            return new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new DataFolderInUseException(Root);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return null;
        }
    }

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldByAnother(IOException exception) => exception.HResult is unchecked((int)0x80070020) or 11 or 35;
}
