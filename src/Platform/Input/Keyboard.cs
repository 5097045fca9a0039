namespace MorningRoute.Platform.Input;

/// <summary>The keys as they are in this frame.</summary>
public static class Keyboard
{
    internal static readonly ButtonStates<Key> Keys = new();

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    public static bool AnyPressed => Keys.AnyPressed;

    public static bool IsHeld(Key key) => Keys.IsHeld(key);

    public static bool WasPressed(Key key) => Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Keys.WasReleased(key);
}
