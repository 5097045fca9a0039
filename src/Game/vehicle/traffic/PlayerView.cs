namespace MorningRoute.Game;

/// <summary>Tells where a car cannot appear or vanish without the player seeing it happen.</summary>
public static class PlayerView
{
    /// <summary>Beyond this a car is a speck; within the other, the camera may turn to it at any moment.</summary>
    public const float Far = 100, Near = 30;

    /// <summary>Beside the picture, as a share of its size: room for a car's own length.</summary>
    private const float Margin = 0.15f;

    public static bool WouldNotice(Vector3 place) =>
        Camera.Main is { } camera && (Vector3.Distance(camera.Transform.Position, place) < Near || Shows(place));

    public static bool Shows(Vector3 place) =>
        Camera.Main is { } camera
        && Vector3.Distance(camera.Transform.Position, place) < Far
        && camera.WorldToViewport(place) is { Z: > 0, X: > -Margin and < 1 + Margin };
}
