/*
 * Names scenes for code that changes them; SceneSelect and Help are not in the list that GameSetup
 * gives.
 */
namespace MorningRoute.Game;

/// <summary>The scenes that code changes to.</summary>
public static class SceneNames
{
    public const string Cover = "Cover";
    public const string Garage = "Garage";
    public const string InGame = "ingame";
    public const string Loading = "Loading";
    public const string SceneSelect = "SceneSelect";
    public const string Help = "Help";
}
