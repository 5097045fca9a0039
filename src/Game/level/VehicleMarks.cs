namespace MorningRoute.Game;

/// <summary>The two marks by which zones know the player's vehicle.</summary>
public static class VehicleMarks
{
    public const string ParkCube = "ParkCube";

    /// <summary>Whether it is the vehicle's one detection box.</summary>
    public static bool IsParkCube(this Collider collider) => collider.Owner.Name == ParkCube;

    public static bool IsPlayer(this Collider collider) => collider.Owner.Tag == Tags.Player;
}
