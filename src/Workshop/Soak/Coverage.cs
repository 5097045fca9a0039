namespace MorningRoute.Workshop.Soak;

/// <summary>Where a soak has been. A screen counts each time that the pointer works one of its controls, not when it merely exists.</summary>
public sealed class Coverage
{
    // Scenes, and the objects at the root of panels. A control belongs to the nearest one.
    private static readonly string[] Screens =
    [
        "Cover", "Help", "Garage", "SceneSelect", "ingame", "FreeModePanel", "InfoContact", "ExitGame", "SettingWindow", "ModePanel",
        "LevelWindow", "ShopPanel", "Dialog", "MessageBox", "PausePanel", "WinPanel", "FailPanel", "Poster",
    ];

    private readonly SortedDictionary<string, int> events = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> screens = Screens.ToDictionary(name => name, _ => 0), controls = [];

    public void NoteEvent(string kind) => events[kind] = events.GetValueOrDefault(kind) + 1;

    public void NoteUse(SceneObject control)
    {
        SceneObject? panel = control;
        while (panel is not null && !screens.ContainsKey(panel.Name))
            panel = panel.Parent;
        string screen = panel?.Name ?? SceneLoader.Current;
        screens[screen] = screens.GetValueOrDefault(screen) + 1;
        controls[$"{control}"] = UsesOf(control) + 1;
    }

    public int UsesOf(SceneObject control) => controls.GetValueOrDefault($"{control}");

    public void Print(TextWriter output)
    {
        static string Listed(IEnumerable<KeyValuePair<string, int>> tally) => string.Join(", ", tally.Select(it => $"{it.Key} {it.Value}"));

        output.WriteLine($"events: {Listed(events)}");
        output.WriteLine($"screens: {Listed(screens.Where(screen => screen.Value > 0))}");
        output.WriteLine($"not reached: {string.Join(", ", Screens.Where(name => screens[name] == 0).DefaultIfEmpty("none"))}");
        output.WriteLine($"{controls.Count} different controls worked");
    }
}
