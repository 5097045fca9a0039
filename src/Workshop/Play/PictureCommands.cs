namespace MorningRoute.Workshop.Play;

/// <summary>The command that takes pictures.</summary>
public static class PictureCommands
{
    /// <summary>Writes the screen as NAME.png, if the run has a folder for pictures.</summary>
    [PlayCommand("picture")]
    public static void Picture(PlayRun run, string name)
    {
        if (run.PictureFolder is null)
            return;
        var file = new FileInfo(Path.Combine(run.PictureFolder, $"{name}.png"));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, ScreenCapture.OfScreen().EncodePng());
    }
}
