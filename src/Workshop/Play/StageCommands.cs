/*
 * Lets a script drive the game through the PlayRun that each command receives, and check the
 * outcome. The "given" commands write straight to Preferences, while the others mostly act on
 * run.Game. Each "expect" command hands run.Expect a condition and a message as functions, so both
 * read the state when they are called, not when the command begins.
 */
namespace MorningRoute.Workshop.Play;

/// <summary>The commands that set a script's stage, pass time and look at the saved data.</summary>
public static class StageCommands
{
    /// <summary>Jumps to a scene; as a script's first step it takes the place of the splash.</summary>
    [PlayCommand("scene")]
    public static void Scene(PlayRun run, string name) =>
        run.Game.Load(SceneLoader.Exists(name) ? name : throw new PlayException("there is no such scene"));

    [PlayCommand("wait")]
    public static void Wait(PlayRun run, float seconds) => run.Game.Run(seconds);

    [PlayCommand("patience")]
    public static void Patience(PlayRun run, float seconds) => run.Patience = seconds;

    [PlayCommand("restart")]
    public static void Restart(PlayRun run) => run.Game.Restart();

    [PlayCommand("resize")]
    public static void Resize(PlayRun run, int width, int height)
    {
        // The size is set before the step, so the game has stepped with the new size when the
        // script goes on.
        Screen.Size = new(width, height);
        run.Game.Step();
    }

    /// <summary>Restarts the game with a setting.</summary>
    [PlayCommand("setting")]
    public static void Setting(PlayRun run, string name, string value)
    {
        // Works on a copy, so the dictionary in the present options stays as it was. A setting of
        // the same name is replaced and the others are kept: a=1 followed by b=2 leaves both.
        var settings = new Dictionary<string, string>(run.Game.Options.Settings) { [name] = value };
        // The options must be in place before the restart below, which is what brings the setting
        // into the game.
        run.Game.Options = run.Game.Options with { Settings = settings };
        run.Game.Restart();
    }

    /// <summary>
    /// A time without an offset counts as UTC, whatever the machine's zone or culture; text that is
    /// no time throws a FormatException.
    /// </summary>
    [PlayCommand("clock")]
    public static void SetClock(PlayRun run, string time) =>
        run.Game.SetWallClock(DateTimeOffset.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal));

    [PlayCommand("given int")]
    public static void GivenInt(PlayRun run, string key, int value) => Preferences.SetInt(key, value);

    [PlayCommand("given float")]
    public static void GivenFloat(PlayRun run, string key, float value) => Preferences.SetFloat(key, value);

    [PlayCommand("given text")]
    public static void GivenText(PlayRun run, string key, string value) => Preferences.SetText(key, value);

    [PlayCommand("expect scene")]
    public static void ExpectScene(PlayRun run, string name) =>
        run.Expect(() => SceneLoader.Current == name, () => $"the scene is '{SceneLoader.Current}'");

    /// <summary>A key that is not saved reads as <c>none</c>.</summary>
    [PlayCommand("expect saved")]
    public static void ExpectSaved(PlayRun run, string key, string value) =>
        run.Expect(() => Saved(key) == value, () => $"it is {Saved(key)}");

    [PlayCommand("expect active")]
    public static void ExpectActive(PlayRun run, string path) =>
        run.Expect(() => World.Find(path).Exists(), () => "no such object is active");

    [PlayCommand("expect inactive")]
    public static void ExpectInactive(PlayRun run, string path) => run.Expect(() => !World.Find(path).Exists(), () => "it is active");

    /// <summary>
    /// Searches every line still in the log, so one written before this command counts too. Case
    /// matters.
    /// </summary>
    [PlayCommand("expect logged")]
    public static void ExpectLogged(PlayRun run, string text) =>
        run.Expect(() => run.Game.Logged.Exists(line => line.Contains(text, StringComparison.Ordinal)), () => "it is not in the log");

    [PlayCommand("expect quit")]
    public static void ExpectQuit(PlayRun run) => run.Expect(() => GameHost.IsQuitting, () => "the game goes on");

    /// <summary>
    /// The invariant culture makes a saved 0.5 read as "0.5" on every machine, never "0,5", so
    /// scripts can compare plain text.
    /// </summary>
    private static string Saved(string key) =>
        Convert.ToString(Preferences.All.GetValueOrDefault(key, "none"), CultureInfo.InvariantCulture)!;
}
