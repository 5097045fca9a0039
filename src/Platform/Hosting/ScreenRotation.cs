namespace MorningRoute.Platform.Hosting;

/// <summary>The ways in which a screen can be held.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>What the game wishes of a screen that can turn. A desktop's window keeps the shape that the player gave it.</summary>
public static class ScreenRotation
{
    public static ScreenOrientation Wanted { get; set; }

    /// <summary>The ways to which it may turn by itself.</summary>
    public static (bool Portrait, bool UpsideDown, bool LandscapeLeft, bool LandscapeRight) Allowed { get; set; }
}
