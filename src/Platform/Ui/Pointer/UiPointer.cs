namespace MorningRoute.Platform.Ui;

/// <summary>Turns the mouse into the events of the handler interfaces, once a frame before the updates.</summary>
public static partial class UiPointer
{
    // A hand that clicks moves this many pixels without meaning to.
    private const float DragThreshold = 10;

    private static SceneObject? under, pressed, dragged;
    private static Vector2 pressPosition;
    private static bool isHeld, isDragging;

    /// <summary>Whether the interface has the pointer, so that the world behind should ignore it.</summary>
    public static bool IsOverInterface => under.Exists() || (isHeld && (pressed.Exists() || dragged.Exists()));

    private static PointerEvent Now => new(Mouse.Position, Mouse.Delta, pressPosition, isDragging);

    internal static void Step(float seconds)
    {
        PadPointer.Step(seconds);
        under = UiPicker.At(Mouse.Position);
        Hover(under);
        if (isHeld)
            Drag();
        if (isHeld && (Mouse.WasPressed() || !Mouse.IsHeld()))
            Release();
        if (Mouse.WasPressed())
            Press();
        if (Mouse.Wheel != 0)
            Handlers.Call(Handlers.Nearest<IWheelHandler>(under), Mouse.Wheel, static (IWheelHandler it, float turn) => it.OnWheel(turn));
    }

    private static void Press()
    {
        (isHeld, isDragging, pressPosition) = (true, false, Mouse.Position);
        (pressed, dragged) = (Handlers.Nearest<IPressTarget>(under), Handlers.Nearest<IDragHandler>(under));
        if (UiInputField.Focused is { } field && field.Owner != pressed)
            field.Unfocus();
        Handlers.Press(pressed, Now);
    }

    private static void Drag()
    {
        if (!dragged.Exists() || Mouse.Delta == Vector2.Zero)
            return;
        if (!isDragging)
        {
            if (Vector2.Distance(Mouse.Position, pressPosition) < DragThreshold)
                return;
            isDragging = true;
            if (pressed != dragged)
            {
                Handlers.Release(pressed, Now);
                pressed = null;
            }
            Handlers.Call(dragged, Now, static (IDragHandler handler, PointerEvent pointer) => handler.OnBeginDrag(pointer));
        }
        Handlers.Call(dragged, Now, static (IDragHandler handler, PointerEvent pointer) => handler.OnDrag(pointer));
    }

    private static void Release()
    {
        isHeld = false;
        var isClick = pressed.Exists() && Handlers.Nearest<IPressTarget>(under) == pressed;
        Handlers.Release(pressed, Now);
        if (isClick)
            Handlers.Click(pressed, Now);
        if (isDragging)
            Handlers.Call(dragged, Now, static (IDragHandler handler, PointerEvent pointer) => handler.OnEndDrag(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }
}
