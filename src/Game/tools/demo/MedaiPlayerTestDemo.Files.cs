/*
 * Lists the videos of a folder and ties them to the buttons by position, so that button i plays
 * videoFiles[i]. A scan fills the list and relabels the buttons; a click looks its name up, joins
 * it to the folder and passes the path on to the player. Clicks are heard only once
 * AddButtonsLister has run.
 */
namespace MorningRoute.Game;

public sealed partial class MedaiPlayerTestDemo
{
    /// <summary>The cache takes its place at the start.</summary>
    public string videoFolder = "/storage/emulated/0/DCIM/Camera/Video";
    public string currentVideoName = "";
    public UiInputField? folderInputField, videoFileInputField;

    /// <summary>The extensions that are listed, in lower case.</summary>
    public List<string> videoFormats = ["mp4"];

    /// <summary>The files found, and the button of each.</summary>
    public List<string> videoFiles = [];
    public List<UiButton> buttons = [];

    /// <summary>
    /// Only stores the text; the list and the labels stay as they are until the next scan.
    /// </summary>
    public void FoldEndEditor(string text) => videoFolder = text;

    public void FileEndEditor(string text) => currentVideoName = text;

    public void ChangeToStreamFolder() => ScanVideoFile(LogApplicationPath.BuiltInFiles);

    public void ChangeToCacheDir() => ScanVideoFile(LogApplicationPath.CachesDir);

    public void ScanVideoFile(string folder)
    {
        videoFolder = folder;
        ScanVideoFile();
        folderInputField?.Text = videoFolder;
    }

    public void ScanVideoFile()
    {
        // One closing slash is dropped because a click adds its own: "/a/" and "x.mp4" become
        // "/a/x.mp4".
        videoFolder = videoFolder.EndsWith('/') ? videoFolder[..^1] : videoFolder;
        // A missing folder gives an empty list instead of an exception. The default options skip
        // hidden and system files and do not enter subfolders.
        var files = Directory.Exists(videoFolder) ? new DirectoryInfo(videoFolder).GetFiles("*", new EnumerationOptions()) : [];
        videoFiles = [.. files.Where(IsVideo).Select(file => file.Name).Order(StringComparer.Ordinal)];
        Log.Error($"ScanVideoFile: {videoFiles.Count} in Folder{videoFolder}->{Clock.RealTime}");
        FreshButtonText();
    }

    public void FreshButtonText()
    {
        // Buttons beyond the last file read "Null", and files beyond the last button get none.
        foreach ((var i, var button) in buttons.Index())
            button.Owner.GetInChildren<UiText>()?.Text = videoFiles.ElementAtOrDefault(i) ?? "Null";
    }

    public void AddButtonsLister()
    {
        foreach ((var i, var button) in buttons.Index())
        {
            // Each call adds another handler, so a second call would load the video twice per
            // click.
            button.Clicked.Add(() => OnPlayVideoButtonClick(button));
            button.Owner.GetInChildren<UiText>()?.Text = $"{i}";
        }
    }

    public void OnPlayVideoButtonClick(UiButton button)
    {
        // A button outside the list has index -1, which finds no name, so nothing is loaded.
        if (videoFiles.ElementAtOrDefault(buttons.IndexOf(button)) is { } name)
            LoadVideo($"{videoFolder}/{name}");
    }

    public void LoadVideo(string videoName)
    {
        currentVideoName = videoName;
        videoFileInputField?.Text = videoName;
        LoadVideo();
    }

    public void LoadVideo()
    {
        Log.Info($"LoadVideo:{currentVideoName} -> {Clock.RealTime}");
        videoPlayer.SetVideoFilePath(currentVideoName);
    }

    /// <summary>
    /// ".MP4" is compared as "mp4"; a name without an extension fails the pattern.
    /// </summary>
    private bool IsVideo(FileInfo file) => file.Extension is ['.', .. var format] && videoFormats.Contains(format.ToLowerInvariant());
}
