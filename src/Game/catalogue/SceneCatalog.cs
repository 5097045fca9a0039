namespace MorningRoute.Game;

/// <summary>The scenes of the build order. Those that load by name alone are not among them.</summary>
public static class SceneCatalog
{
    public static IReadOnlyList<SceneInfo> All { get; } =
    [
        new("Spalsh_Wux", 0), new("Cover", 1), new("Garage", 2), new("ingame", 3), new("Loading", 4),
    ];

    public static SceneInfo Spalsh_Wux => All[0];

    public static SceneInfo Cover => All[1];

    public static SceneInfo Garage => All[2];

    public static SceneInfo ingame => All[3];

    public static SceneInfo Loading => All[4];
}
