namespace MorningRoute.Game;

/// <summary>The names of the three axes that a vehicle is driven by.</summary>
public static class DrivingAxes
{
    public const string Steering = "Horizontal", Throttle = "Vertical", Brake = "Jump";
}
