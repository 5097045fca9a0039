namespace MorningRoute.Game;

/// <summary>The kinds of window.</summary>
public enum GameWindow
{
    None,
    Shop,
    Help,
    LevelSelect,
    DailyBonus,
    Setting,
}

/// <summary>
/// How a kind of window is made: its key in the registry, its template below "Window/", and whether it outlives its scene.
/// </summary>
public sealed record GameWindowInfo(string Name, string LoadPath, bool isDontDestory = true);
