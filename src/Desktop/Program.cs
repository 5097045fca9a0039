using MorningRoute.Desktop;

return CommandLine.Describe(Play).Parse(args).Invoke();

static int Play(LaunchOptions launch)
{
    try
    {
        using var game = new DesktopGame(launch);
        while (!GameHost.IsQuitting)
            game.Frame();
        return 0;
    }
    catch (Exception refusal) when (refusal is MorningRoute.Desktop.Rendering.GraphicsUnavailableException or DataFolderInUseException)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
}
