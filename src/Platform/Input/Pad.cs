/*
 * Keeps the button and raw axis state that Devices writes at the start of a frame; an axis holds
 * its last value until a new report or a ReleaseAll event.
 */
namespace MorningRoute.Platform.Input;

/// <summary>All connected game pads as one.</summary>
public static class Pad
{
    public const float DeadZone = 0.12f;

    internal static readonly ButtonStates<PadButton> Buttons = new();
    internal static readonly Dictionary<PadAxis, float> Axes = [];

    public static bool AnyPressed => Buttons.AnyPressed;

    /// <summary>With the dead zone taken out.</summary>
    public static float Axis(PadAxis axis)
    {
        var raw = Axes.GetValueOrDefault(axis);
        // Rescales what lies beyond the dead zone so that output starts from 0 without a jump:
        // 0.56 gives 0.44 / 0.88 = 0.5.
        return MathF.Abs(raw) <= DeadZone ? 0 : MathF.CopySign(Scalar.InverseLerp(DeadZone, 1, MathF.Abs(raw)), raw);
    }

    public static bool IsHeld(PadButton button) => Buttons.IsHeld(button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed(button);

    public static bool WasReleased(PadButton button) => Buttons.WasReleased(button);
}
