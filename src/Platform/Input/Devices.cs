namespace MorningRoute.Platform.Input;

/// <summary>
/// Where a backend or a script reports what the player does. Events are taken in order at the start of a frame; one that would hide
/// an earlier one, as the release of an instant click would, waits for the next.
/// </summary>
public static class Devices
{
    private static readonly Queue<Event> Events = [];

    private enum Kind { Key, Text, Pointer, MouseButton, Wheel, PadButton, PadAxis, ReleaseAll }

    public static void SetKey(Key key, bool down) => Events.Enqueue(new(Kind.Key, (int)key, down));

    public static void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    public static void MoveMouse(Vector2 position) => Events.Enqueue(new(Kind.Pointer, Amount: position));

    public static void SetMouseButton(MouseButton button, bool down) => Events.Enqueue(new(Kind.MouseButton, (int)button, down));

    public static void TurnWheel(float notches) => Events.Enqueue(new(Kind.Wheel, Amount: new(notches)));

    public static void SetPadButton(PadButton button, bool down) => Events.Enqueue(new(Kind.PadButton, (int)button, down));

    public static void SetPadAxis(PadAxis axis, float value) => Events.Enqueue(new(Kind.PadAxis, (int)axis, Amount: new(value)));

    /// <summary>For when the window loses focus, and with it the releases still to come.</summary>
    public static void ReleaseAll() => Events.Enqueue(new(Kind.ReleaseAll));

    internal static void BeginFrame()
    {
        Keyboard.Keys.BeginFrame();
        Mouse.Buttons.BeginFrame();
        Pad.Buttons.BeginFrame();
        (Keyboard.Typed, Mouse.Delta, Mouse.Wheel) = ("", default, 0);
        while (Events.TryPeek(out var next) && TryTake(next))
            Events.Dequeue();
    }

    private static bool TryTake(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Key: return Keyboard.Keys.TrySet((Key)next.Code, next.IsDown);
            case Kind.MouseButton: return Mouse.Buttons.TrySet((MouseButton)next.Code, next.IsDown);
            case Kind.PadButton when (PadButton)next.Code == PadButton.A && (next.IsDown ? PadPointer.IsShown : PadPointer.IsPressing):
                return PadPointer.TrySetButton(next.IsDown);
            case Kind.PadButton: return Pad.Buttons.TrySet((PadButton)next.Code, next.IsDown);
            case Kind.Text: Keyboard.Typed += next.Text; break;
            case Kind.Wheel: Mouse.Wheel += next.Amount.X; break;
            case Kind.PadAxis: Pad.Axes[(PadAxis)next.Code] = next.Amount.X; break;
            case Kind.Pointer when Mouse.WasPressed() || Mouse.WasReleased(): return false;
            case Kind.Pointer: (Mouse.Delta, Mouse.Position) = (Mouse.Delta + next.Amount - Mouse.Position, next.Amount); break;
            case Kind.ReleaseAll:
                Keyboard.Keys.ReleaseAll();
                Mouse.Buttons.ReleaseAll();
                Pad.Buttons.ReleaseAll();
                Pad.Axes.Clear();
                break;
        }
        return true;
    }

    private readonly record struct Event(Kind Kind, int Code = 0, bool IsDown = false, Vector2 Amount = default, string? Text = null);
}
