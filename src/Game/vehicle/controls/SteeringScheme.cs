namespace MorningRoute.Game;

/// <summary>The three ways to steer, and the player's saved choice among them.</summary>
public static class SteeringScheme
{
    public const int Arrows = 0, Wheel = 1, Tilt = 2;

    public const string Key = "CtrlType";

    /// <summary>A saved number that names no scheme counts as the arrows.</summary>
    public static int Stored
    {
        get => Preferences.GetInt(Key) is >= Arrows and <= Tilt and var scheme ? scheme : Arrows;
        set => Preferences.SetInt(Key, value);
    }
}
