using Microsoft.Extensions.Time.Testing;
using MorningRoute.Game;

namespace MorningRoute.Workshop.Play;

/// <summary>The real game without a window, on a clock that moves only when told to, by default with throw-away data.</summary>
public sealed class HeadlessGame : IDisposable, ISystemServices
{
    private readonly DirectoryInfo? ownFolder;
    private GameHost host;

    /// <param name="options">Without any, an empty world.</param>
    /// <param name="isStepped">If not, work is done on other threads as in the program, and a run cannot be repeated exactly.</param>
    public HeadlessGame(HostOptions? options = null, bool isStepped = true)
    {
        options ??= GameSetup.Options with { FirstScene = null };
        ownFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("morning-route-") : null;
        Options = options with
        {
            DataFolder = options.DataFolder ?? ownFolder!.FullName,
            Seed = options.Seed ?? 1,
            Time = Time,
            System = this,
            IsStepped = isStepped,
        };
        host = Boot();
    }

    /// <summary>A change takes effect at the next restart.</summary>
    public HostOptions Options { get; set; }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2025, 3, 10, 7, 30, 0, TimeSpan.Zero));

    public float FramesPerSecond { get; set; } = 60;

    public List<string> Logged { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public string Clipboard { get; private set; } = "";

    public bool IsScreenKeptAwake { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            host.Frame();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <returns>Whether the condition came true in time.</returns>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void Load(string scene)
    {
        SceneLoader.Load(scene);
        Step();
    }

    public void Tap(Key key)
    {
        Devices.SetKey(key, true);
        Devices.SetKey(key, false);
        Step(2);
    }

    /// <summary>Sets the wall clock, forwards or back, without any play passing.</summary>
    public void SetWallClock(DateTimeOffset now)
    {
        Time.AdjustTime(now);
        Clock.DropGap();
    }

    /// <summary>Quits and boots again on the same data folder.</summary>
    public void Restart(Action? whileOff = null)
    {
        host.Dispose();
        Log.ThrowFaults();
        whileOff?.Invoke();
        host = Boot();
    }

    public void Dispose()
    {
        host.Dispose();
        ownFolder?.Delete(recursive: true);
        Log.ThrowFaults();
    }

    bool ISystemServices.OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    void ISystemServices.CopyText(string text) => Clipboard = text;

    void ISystemServices.KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;

    private GameHost Boot()
    {
        var booted = new GameHost(Options);
        Log.Written += (_, text) =>
        {
            lock (Logged)
                Logged.Add(text);
        };
        return booted;
    }
}
