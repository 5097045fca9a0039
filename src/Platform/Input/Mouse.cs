namespace MorningRoute.Platform.Input;

/// <summary>The pointer as it is in this frame, in pixels from the lower left.</summary>
public static class Mouse
{
    internal static readonly ButtonStates<MouseButton> Buttons = new();

    /// <summary>Off the screen until it first moves.</summary>
    public static Vector2 Position { get; internal set; } = new(-1);

    public static Vector2 Delta { get; internal set; }

    /// <summary>The notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld(button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.WasPressed(button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.WasReleased(button);
}
