namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Lowers the resolution at which the world is drawn while frames come too slowly in a large window. It never goes below the size that
/// the game is designed for, and the interface always keeps every pixel.
/// </summary>
public sealed class ResolutionGovernor
{
    private const float SlowFrame = 1 / 35f, Step = 0.85f, FewestPixels = 1280 * 720;

    // Slow frames must outnumber quick ones by this many, so that a hitch changes nothing.
    private const int Patience = 20;

    private (Vector2 Size, string Scene) setting;
    private int slowness;

    /// <summary>As a share of the screen's width and height.</summary>
    public float Scale { get; private set; } = 1;

    public void Note(float frameSeconds)
    {
        if (setting != (Screen.Size, SceneLoader.Current))
            (setting, Scale, slowness) = ((Screen.Size, SceneLoader.Current), 1, 0);
        slowness = Math.Max(slowness + (frameSeconds > SlowFrame ? 1 : -1), 0);
        if (slowness < Patience)
            return;
        var lowest = Math.Min(MathF.Sqrt(FewestPixels / (Screen.Size.X * Screen.Size.Y)), 1);
        (Scale, slowness) = (Math.Max(Scale * Step, lowest), 0);
    }
}
