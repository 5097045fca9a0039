using System.Text.RegularExpressions;

namespace MobileScreenshot;

// The folder of shots. It may be the data folder, so only files that are named like a shot are ever listed or deleted.
public sealed partial class MobileScreenshotManager
{
    private const string invalidCharList = "\\/:*?\"|<>";
    private const string FileNameFormat = "{0:D4}{1:D2}{2:D2}{3:D2}{4:D2}{5:D2}{6}";
    private const int JpegQuality = 100;

    private static string targetSaveFolderPath = "";

    private static string PicturesFolder => DataFolder.IsChosen
        ? DataFolder.PathOf("Pictures")
        : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The product's folder among the user's pictures, or failing that the data folder. It ends with a separator.</summary>
    public static string GetScreenshotFolder()
    {
        if (targetSaveFolderPath != "")
            return targetSaveFolderPath;

        var folder = Path.Combine(PicturesFolder, RemoveInvlidFileNameChar(Product.Name));
        var refusal = $"Access to {folder} is denied, so {DataFolder.Root} is used instead: ";
        if (!TryOnDisk(refusal, () => Directory.CreateDirectory(folder).GetFiles()))
            folder = DataFolder.Root;
        targetSaveFolderPath = Path.TrimEndingDirectorySeparator(folder) + FolderSeparatedStr(folder);
        Log.Info($"ScreenShot Folder: {targetSaveFolderPath}");
        return targetSaveFolderPath;
    }

    public static string FolderSeparatedStr(string? path) =>
        (string.IsNullOrEmpty(path) ? DataFolder.Root : path).Contains('/') ? "/" : "\\";

    public static string RemoveInvlidFileNameChar(string name) => string.Concat(name.Where(letter => !invalidCharList.Contains(letter)));

    /// <summary>The path for a shot taken now.</summary>
    public static string GetFullFileName(string? format)
    {
        (var now, var extension) = (Clock.Now, format is null or "" or "jpg" ? ".jpg" : ".png");
        return GetScreenshotFolder() + string.Format(
            CultureInfo.InvariantCulture, FileNameFormat, now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second, extension);
    }

    /// <summary>Newest first.</summary>
    public static List<string> LoadScreenshotPaths()
    {
        List<string> paths = [];
        TryOnDisk("Search screenshots path error :", () => paths.AddRange(
            from file in Directory.CreateDirectory(GetScreenshotFolder()).EnumerateFiles()
            where ShotName().IsMatch(file.Name)
            select file.FullName));
        return [.. paths.OrderDescending(StringComparer.Ordinal)];
    }

    /// <returns>A record without a path if the file could not be written.</returns>
    public static ScreenshotData TextureToFile(Picture picture, string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("invalid file path");
            return new();
        }

        var isPng = path.EndsWith(".png", StringComparison.OrdinalIgnoreCase);
        var isWritten = TryOnDisk("", () =>
        {
            new FileInfo(path).Directory?.Create();
            DataFolder.WriteWhole(path, isPng ? picture.EncodePng() : picture.EncodeJpeg(JpegQuality));
            Log.Info($"Save Screenshot {path}");
        });
        return isWritten ? new(path) { tex = picture } : new();
    }

    /// <summary>Logs a fault of the disk behind the given words, and answers whether there was none.</summary>
    internal static bool TryOnDisk(string complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            Log.Error(complaint + fault.Message);
            return false;
        }
    }

    [GeneratedRegex(@"^[0-9]{14}\.(jpg|png)\z")]
    private static partial Regex ShotName();
}
