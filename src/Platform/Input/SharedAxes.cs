namespace MorningRoute.Platform.Input;

/// <summary>Axes and buttons by name that anything may set and that keep their value, apart from the <see cref="StickAxes"/>.</summary>
public static class SharedAxes
{
    private static readonly Dictionary<string, float> Axes = [];
    private static readonly Dictionary<string, (bool IsDown, int Frame)> Buttons = [];

    public static float Value(string axis) => Axes.GetValueOrDefault(axis);

    public static void Set(string axis, float value) => Axes[axis] = value;

    public static void SetButton(string button, bool down) => Buttons[button] = (down, Clock.Frame);

    public static bool IsHeld(string button) => Buttons.GetValueOrDefault(button).IsDown;

    public static bool WasPressed(string button) => Buttons.GetValueOrDefault(button) == (true, Clock.Frame);
}
