namespace MorningRoute.Platform.Hosting;

/// <summary>The drawing area of the window, in pixels.</summary>
public static class Screen
{
    /// <summary>Set by the backend, between frames.</summary>
    public static Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    /// <summary>Whether the system is asked not to blank the screen.</summary>
    public static bool StaysAwake
    {
        get;
        set
        {
            field = value;
            GameHost.Options.System?.KeepScreenAwake(value);
        }
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
