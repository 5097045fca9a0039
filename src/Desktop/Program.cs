/*
 * Parses the arguments and runs the frame loop until the game wants to quit. A signal only asks
 * for that, so the frame in progress finishes and the using declarations then release everything.
 * The exit code is 0 after play and 1 when the game could not start for a known reason.
 */
using System.Runtime.InteropServices;
using MorningRoute.Desktop;
using MorningRoute.Desktop.Rendering;

// Without a timeout the library leaves termination signals alone, so Play's own handlers receive
// them.
return CommandLine.Describe(Play).Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

// Ending after the frame lets the last changes be saved.
static void QuitInOrder(PosixSignalContext signal)
{
    // Keeps the runtime from ending the process at once.
    signal.Cancel = true;
    GameHost.Quit();
}

static int Play(LaunchOptions launch)
{
    try
    {
        using var game = new DesktopGame(launch);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        while (!GameHost.IsQuitting)
            game.Frame();
        return 0;
    }
    catch (Exception refusal) when (refusal is GraphicsUnavailableException or DataFolderInUseException)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
}
