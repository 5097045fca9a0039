/*
 * Runs a soak until its number of events is used up. Play alternates Sit and Restart, each inside
 * Attempt, which turns an exception into a counted and printed fault so that the soak goes on. Sit
 * sends each event through Do, which numbers it, has the watchdog check the game after it, and
 * remembers it for the fault report. The run, the random source and the coverage last for the
 * whole soak, while the watchdog is replaced at every restart.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Soak;

/// <summary>
/// One soak: sittings of random play with a restart between them. Each sitting ends with a way out of its last scene being found by
/// clicks alone, since the restart would otherwise hide a dead end.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private const int LongestSitting = 900, ClicksToLeave = 600, EventsRecalled = 12;

    private readonly PlayRun run;
    private readonly Random chance;
    private readonly Monkey monkey;
    private readonly Circumstances circumstances;
    private readonly TextWriter output;
    private readonly Queue<string> recent = [];
    private Watchdog watchdog = new();

    public SoakRun(int seed, TextWriter output)
    {
        (run, chance, this.output) = (new(GameSetup.Options with { Seed = seed }, pictureFolder: null), new(seed), output);
        (monkey, circumstances) = (new(run, chance, Coverage), new(run, chance));
    }

    public Coverage Coverage { get; } = new();

    public bool IsTraced { get; init; }

    public int Events { get; private set; }

    public int Faults { get; private set; }

    public void Play(int events)
    {
        while (Events < events)
        {
            // A sitting lasts 0 to 899 events but stops at the total: at 19,500 of 20,000, a draw
            // of 700 ends it at 20,000.
            Attempt(() => Sit(Math.Min(events, Events + chance.Next(LongestSitting)), events));
            if (Events < events)
                Attempt(Restart);
        }
    }

    public void Dispose() => run.Dispose();

    private void Sit(int end, int lastEvent)
    {
        // Binds the watchdog of this sitting, since Restart puts a new one in the field.
        SceneLoader.Loaded.Add(watchdog.NoteScene);
        while (Events < end && !GameHost.IsQuitting)
            Do(monkey.Anything);

        // A changed count of visits means that a scene was loaded, which is the way out. After 600
        // clicks the throw happens while the argument for Do is worked out, so it uses up no event
        // and goes straight to Attempt.
        for (int visit = watchdog.Visits, clicks = 0; visit == watchdog.Visits && Events < lastEvent && !GameHost.IsQuitting; clicks++)
            Do(clicks < ClicksToLeave ? monkey.LookForWayOn : throw new PlayException($"{clicks} clicks find no way out of the scene"));
        watchdog.CheckLeaks();
    }

    private void Do(Func<string> act)
    {
        // The number rises before the act, so a failing event is used up too, and the scene named
        // is the one it began in.
        string heading = $"{++Events} {SceneLoader.Current}: ", deed = "(the event that failed)";
        try
        {
            deed = act();
            watchdog.Check();
        }
        finally
        {
            // Runs on failure as well, which makes the event at fault the last one in the report.
            recent.Enqueue(heading + deed);
            if (recent.Count > EventsRecalled)
                recent.Dequeue();
            if (IsTraced)
                output.WriteLine(heading + deed);
        }
    }

    private void Restart()
    {
        // Drops the scenes and lapses of the old sitting, which would otherwise count against the
        // new one.
        watchdog = new();
        circumstances.Change();
        Coverage.NoteEvent("restart");
    }

    private void Attempt(Action play)
    {
        try
        {
            play();
        }
        catch (Exception fault)
        {
            Faults++;
            // A PlayException explains itself by its message; any other exception is printed
            // whole, with its stack.
            output.WriteLine($"FAULT: {(fault is PlayException ? fault.Message : fault)}\n  after {string.Join("\n  after ", recent)}");
            output.WriteLine($"  on screen: {string.Join(" | ", UiSurvey.Visible().OfType<UiText>().Select(label => label.Text))}");
        }
    }
}
