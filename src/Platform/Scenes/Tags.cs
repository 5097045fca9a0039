/*
 * Names the tags as plain strings; the list reuses the constants, so code and content share one
 * spelling, and new objects start as Untagged.
 */
namespace MorningRoute.Platform.Scenes;

/// <summary>The tags that content may give an object.</summary>
public static class Tags
{
    public const string Untagged = "Untagged", MainCamera = "MainCamera", Player = "Player";

    public static IReadOnlyList<string> All { get; } =
    [
        Untagged, "Respawn", "Finish", "EditorOnly", MainCamera, Player, "GameController", "RoadPoint", "Car Collider", "MissionPoint",
        "FinalPoint", "AnimTag", "CarBody", "dirt", "FxTemporaire", "Fire", "Parent",
    ];
}
