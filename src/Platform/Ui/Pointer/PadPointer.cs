namespace MorningRoute.Platform.Ui;

/// <summary>
/// Lets a pad reach whatever the mouse can: the right stick moves the pointer, and while that is in view, A is its button. It goes when
/// it has been left alone or the player turns to driving, and A is the pad's own again.
/// </summary>
public static class PadPointer
{
    private const string CursorTemplate = "Theme/Cursor";

    // In screen heights a second, at full tilt.
    private const float Speed = 1.1f;
    private const float LingerSeconds = 4;

    private static SceneObject? cursor;
    private static float secondsLeft;

    public static bool IsShown => secondsLeft > 0;

    /// <summary>Whether A went down as the pointer's button and is still down.</summary>
    internal static bool IsPressing { get; private set; }

    private static bool IsDriving => Pad.Axis(PadAxis.LeftTrigger) > 0 || Pad.Axis(PadAxis.RightTrigger) > 0;

    internal static bool TrySetButton(bool down)
    {
        if (!Mouse.Buttons.TrySet(MouseButton.Left, down))
            return false;
        IsPressing = down;
        return true;
    }

    internal static void Step(float seconds)
    {
        IsPressing &= Mouse.IsHeld();
        var lean = new Vector2(Pad.Axis(PadAxis.RightX), Pad.Axis(PadAxis.RightY));
        if (Mouse.Delta != Vector2.Zero || IsDriving)
            secondsLeft = 0;
        else if (lean != Vector2.Zero || IsPressing)
            Move(lean * lean.Length() * (Speed * Screen.Size.Y * seconds));
        else
            secondsLeft -= seconds;
        Draw();
    }

    private static void Move(Vector2 step)
    {
        // Until the mouse has been used, the pointer lies off the screen.
        var from = Mouse.Position.X < 0 ? Screen.Size / 2 : Mouse.Position;
        var to = Vector2.Clamp(from + step, Vector2.Zero, Screen.Size);
        (Mouse.Position, Mouse.Delta, secondsLeft) = (to, to - from, LingerSeconds);
    }

    private static void Draw()
    {
        if (IsShown && !cursor.Exists())
            World.KeepAcrossScenes(cursor = Resources.Load<Template>(CursorTemplate).Instantiate());
        if (!cursor.Exists())
            return;
        cursor.SetActive(IsShown);
        cursor.Children[0].Transform.Position = new Vector3(Mouse.Position, 0);
    }
}
