namespace MorningRoute.Platform.Tweens;

/// <summary>Which way a tween of angles goes round.</summary>
public enum TurnMode
{
    /// <summary>At most half a turn about each axis.</summary>
    Shortest,

    /// <summary>Through every degree between the two numbers, so that 0 to 720 is two turns.</summary>
    Exact,
}
