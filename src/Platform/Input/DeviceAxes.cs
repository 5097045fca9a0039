/*
 * Maps axis names to functions that read Keyboard, Mouse and Pad at the moment of the call, so a
 * value reflects the events that Devices has taken in so far. Nothing is stored here between
 * reads.
 */
namespace MorningRoute.Platform.Input;

/// <summary>The named axes that come straight from the keys, the mouse and the pad.</summary>
public static class DeviceAxes
{
    private const float PerPixel = 0.1f, PerNotch = 0.1f;

    /// <summary>
    /// The stronger of keys and pad wins, sign included: Left held with the stick at 0.5 gives -1.
    /// Opposite keys cancel to 0, which leaves the pad in control. Mouse axes are not clamped; a
    /// move of 30 pixels gives 3.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<float>> Axes = new()
    {
        ["Horizontal"] = () => MathF.MaxMagnitude(Held(Key.Right) - Held(Key.Left), Pad.Axis(PadAxis.LeftX)),
        ["Vertical"] = () =>
            MathF.MaxMagnitude(Held(Key.Up) - Held(Key.Down), Pad.Axis(PadAxis.RightTrigger) - Pad.Axis(PadAxis.LeftTrigger)),
        ["Fire1"] = () => Mouse.IsHeld(MouseButton.Left) ? 1 : 0,
        ["Fire2"] = () => Mouse.IsHeld(MouseButton.Right) ? 1 : 0,
        ["Fire3"] = () => Mouse.IsHeld(MouseButton.Middle) ? 1 : 0,
        ["Jump"] = () => Pad.IsHeld(PadButton.A) ? 1 : Held(Key.Space),
        ["Mouse X"] = () => Mouse.Delta.X * PerPixel,
        ["Mouse Y"] = () => Mouse.Delta.Y * PerPixel,
        ["Mouse ScrollWheel"] = () => Mouse.Wheel * PerNotch,
        ["Submit"] = () => Held(Key.Return),
        ["Cancel"] = () => Held(Key.Escape),
        ["LeftVertical"] = () => Pad.Axis(PadAxis.LeftY),
        ["LeftHorizontal"] = () => Pad.Axis(PadAxis.LeftX),
    };

    public static IEnumerable<string> Names => Axes.Keys;

    /// <summary>
    /// An unknown name reads as 0, like an axis at rest.
    /// </summary>
    public static float Value(string axis) => Axes.TryGetValue(axis, out var read) ? read() : 0;

    private static float Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;
}
