using System.Diagnostics;
using System.Text;

namespace MorningRoute.Tests.Desktop;

/// <summary>A virtual screen on which the real program runs, with a data folder whose name is as awkward as a player's may be.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("Мой автобус 校车 ");
    private readonly List<Process> started = [];
    private readonly string display;

    public VirtualDesktop()
    {
        Needs.Programs("Xvfb", "xdotool");
        started.Add(ExternalProgram.Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24")!);
        display = $"DISPLAY=:{started[0].StandardOutput.ReadLine()}";
    }

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    /// <summary>Empty while there is no such file.</summary>
    public string Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";

    /// <summary>Starts the game from another folder, in a locale with a decimal comma and without a sound device.</summary>
    public Process Launch(string options = "", bool withDisplay = true, string openGl = "3.3")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "MorningRoute.dll");
        started.Add(ExternalProgram.Start("env", [
            "-C", "/", "-u", "WAYLAND_DISPLAY", withDisplay ? display : "DISPLAY=", "LC_ALL=de_DE.UTF-8", "SDL_AUDIO_DRIVER=none",
            $"XDG_RUNTIME_DIR={folder.FullName}", $"MESA_GL_VERSION_OVERRIDE={openGl}",
            "dotnet", program, "--data-dir", folder.FullName, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)])!);
        return started[^1];
    }

    /// <summary>Without one, no window can be minimised, closed or made to fill the screen.</summary>
    public void StartWindowManager()
    {
        Needs.Programs("openbox");
        started.Add(ExternalProgram.Start("env", display, $"XDG_CACHE_HOME={folder.FullName}", "openbox", "--startup", "echo ready")!);
        started[^1].StandardOutput.ReadLine();
    }

    public string Xdotool(string arguments) =>
        Encoding.UTF8.GetString(ExternalProgram.Run("env", [display, "xdotool", .. arguments.Split(' ')]));

    /// <summary>Presses and releases in one go, at a point counted from the lower left.</summary>
    public void Click(Vector2 point) => Xdotool($"mousemove {point.X:0} {720 - point.Y:0} click 1");

    /// <summary>Repeats an action until it has had its effect, since nothing outside can tell when the game is ready for it.</summary>
    public static void Until(Func<bool> condition, Action? action = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            Assert.True(waited.Elapsed < Patience, "It did not happen in time.");
            action?.Invoke();
            SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(1.5));
        }
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }
}
