/*
 * Opens the window, renderer, event pump, game host and sound, then runs the game one frame per
 * call. The constructor registers each part through Own, and Dispose releases them in reverse.
 * Frame takes in events, advances the host, draws and presents, tidies memory, and sleeps away the
 * time left over. The caller repeats Frame until the game quits, then disposes of this object.
 */
using System.Diagnostics;
using MorningRoute.Desktop.Rendering;
using MorningRoute.Desktop.Windowing;

namespace MorningRoute.Desktop;

/// <summary>The game in a window: device events go in, and frames and sound come out.</summary>
public sealed class DesktopGame : IDisposable
{
    // Where the display does not hold frames back, this keeps a menu from taking a whole processor.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 250);
    private static readonly TimeSpan ShortestSoftwareFrame = TimeSpan.FromSeconds(1.0 / 62);
    private static readonly TimeSpan PausedFrame = TimeSpan.FromSeconds(0.05);

    /// <summary>
    /// The last part opened is released first, so the renderer goes before the window whose OpenGL
    /// context it uses.
    /// </summary>
    private readonly Stack<IDisposable> owned = [];
    private readonly GlWindow window;
    private readonly EventPump events;
    private readonly GameHost host;
    private readonly TimeSpan shortestFrame;
    private readonly ResolutionGovernor? governor;
    private string tidiedScene = "";

    /// <exception cref="GraphicsUnavailableException">There is no display or no OpenGL 3.3.</exception>
    /// <exception cref="DataFolderInUseException">Another copy of the game runs on the same folder.</exception>
    public DesktopGame(LaunchOptions launch)
    {
        // Comes before the large allocations, because the threshold it sets governs later ones.
        Housekeeping.AtStart();
        GameHost.WarmUp(launch.Host);
        try
        {
            window = Own(GlWindow.Open((int)launch.Host.ScreenSize.X, (int)launch.Host.ScreenSize.Y, launch.FullScreen));
            Renderer = Own(new FrameRenderer(window.Gl, launch.Quality));
            events = Own(new EventPump(window));
            // The window may not come out as asked, for instance in full screen, so the host is
            // given its real size in pixels.
            var options = launch.Host with { ScreenSize = window.PixelSize, System = new DesktopServices(), Grabber = Renderer };
            host = Own(new GameHost(options));
            Own(new SoundOutput());
        }
        catch
        {
            // When a constructor throws, the caller has no object to dispose of, so the parts
            // already open are released here.
            Dispose();
            throw;
        }
        GlWindow.WaitForDisplay(true);
        shortestFrame = Renderer.Gpu.IsSoftware ? ShortestSoftwareFrame : ShortestFrame;
        governor = launch.Quality == "auto" ? new ResolutionGovernor() : null;
        Log.Info($"Drawing with {Renderer.Gpu.Name} at {Renderer.Quality.Name} quality.");
    }

    public FrameRenderer Renderer { get; }

    public void Frame()
    {
        var start = Stopwatch.GetTimestamp();
        events.Pump();
        // Size and pause are refreshed before the host runs, so that its frame already works with
        // the window's present state.
        Screen.Size = window.PixelSize;
        GameHost.SetPaused(window.IsMinimised);
        host.Frame();
        if (!window.IsMinimised)
        {
            Renderer.Draw(worldScale: governor?.Scale ?? 1);
            window.Present();
            // Measured after presenting but before the sleep below, so idle time does not count as
            // load.
            governor?.Note((float)Stopwatch.GetElapsedTime(start).TotalSeconds);
        }
        // Waits until after the drawing step, because the collection inside blocks and would hold
        // back the new scene's first picture.
        if (tidiedScene != SceneLoader.Current)
        {
            tidiedScene = SceneLoader.Current;
            Housekeeping.AfterLoading(Renderer.Gpu);
            Clock.DropGap();
        }
        Housekeeping.NowAndThen();
        // At 250 frames a second a frame lasts 4 ms, so one that took 1.5 ms sleeps for 2.5 ms and
        // one that took 5 ms not at all. A minimised window runs about 20 frames a second.
        var spare = (window.IsMinimised ? PausedFrame : shortestFrame) - Stopwatch.GetElapsedTime(start);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    public void Dispose()
    {
        // Each part leaves the stack before it is disposed of, so a second call finds nothing left
        // to do.
        while (owned.TryPop(out var last))
            last.Dispose();
    }

    private T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
