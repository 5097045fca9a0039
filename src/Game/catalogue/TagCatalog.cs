/*
 * Offers the tags as compile-time constants, which also fit where C# demands a constant, such as
 * case labels, and as a list to walk through.
 */
namespace MorningRoute.Game;

/// <summary>The tags of the objects of the world.</summary>
public static class TagCatalog
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string RoadPoint = "RoadPoint";
    /// <summary>
    /// The tag itself has a space, which the identifier replaces with an underscore.
    /// </summary>
    public const string Car_Collider = "Car Collider";
    public const string MissionPoint = "MissionPoint";
    public const string FinalPoint = "FinalPoint";
    public const string AnimTag = "AnimTag";
    public const string CarBody = "CarBody";
    public const string dirt = "dirt";
    public const string FxTemporaire = "FxTemporaire";
    public const string Fire = "Fire";

    /// <summary>
    /// Written out by hand in the order of the constants, so a new tag has to be added in both
    /// places.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Untagged, Respawn, Finish, EditorOnly, MainCamera, Player, GameController, RoadPoint, Car_Collider, MissionPoint, FinalPoint,
        AnimTag, CarBody, dirt, FxTemporaire, Fire,
    ];
}
