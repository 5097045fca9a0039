/*
 * Tallies what a soak did: events by kind, uses by screen, and uses by control. The Monkey reports
 * through NoteEvent and NoteUse, and reads UsesOf to prefer the less used of two controls, so
 * these counts steer the play as well as describe it. Print comes at the end and sets the screens
 * with a count apart from those still at zero.
 */
namespace MorningRoute.Workshop.Soak;

/// <summary>Where a soak has been. A screen counts each time that the pointer works one of its controls.</summary>
public sealed class Coverage
{
    private static readonly string[] Scenes = ["Cover", "Help", "Garage", "SceneSelect", "ingame"];

    // By the objects at their roots.
    private static readonly string[] Panels =
    [
        "FreeModePanel", "InfoContact", "ExitGame", "SettingWindow", "ModePanel", "LevelWindow", "ShopPanel", "Dialog", "MessageBox",
        "PausePanel", "WinPanel", "FailPanel", "Poster", "MapCanvas", "DailyBonusWindow", "OilAddCanvas", "PPAddCanvas", "GiftDialog",
        "Preview", "Carousel", "TovrinMoregames", "TovrinMoreGamesList",
    ];

    private readonly SortedDictionary<string, int> events = new(StringComparer.Ordinal);
    /// <summary>
    /// Every known screen starts at zero, since Print can name a screen as not reached only if it
    /// has an entry.
    /// </summary>
    private readonly Dictionary<string, int> screens = Scenes.Concat(Panels).ToDictionary(name => name, _ => 0), controls = [];

    public void NoteEvent(string kind) => events[kind] = events.GetValueOrDefault(kind) + 1;

    public void NoteUse(SceneObject control)
    {
        // The leftmost known panel in the control's path wins, so MapCanvas/Dialog/Ok counts for
        // MapCanvas; a path without one counts for the current scene.
        var screen = $"{control}".Split('/').FirstOrDefault(Panels.Contains) ?? SceneLoader.Current;
        screens[screen] = screens.GetValueOrDefault(screen) + 1;
        controls[$"{control}"] = UsesOf(control) + 1;
    }

    public int UsesOf(SceneObject control) => controls.GetValueOrDefault($"{control}");

    public void Print(TextWriter output)
    {
        static string Listed(IEnumerable<KeyValuePair<string, int>> tally) => string.Join(", ", tally.Select(it => $"{it.Key} {it.Value}"));

        output.WriteLine($"events: {Listed(events)}");
        output.WriteLine($"screens: {Listed(screens.Where(screen => screen.Value > 0))}");
        output.WriteLine($"not reached: {string.Join(", ", screens.Keys.Where(name => screens[name] == 0).DefaultIfEmpty("none"))}");
        output.WriteLine($"{controls.Count} different controls worked");
    }
}
