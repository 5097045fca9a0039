namespace MorningRoute.Platform.Ui;

/// <summary>
/// Turns the mouse into the events of the handler interfaces, once a frame before the updates. A drag is told as if it had begun at the
/// press and when the hand first moved: the steps it made under the threshold come first, so that it moves and decides as the same
/// positions fed one by one would.
/// </summary>
public static partial class UiPointer
{
    // A hand that clicks moves this many pixels without meaning to.
    private const float DragThreshold = 10;

    private static readonly Action<IDragHandler, PointerEvent> TellDrag = static (handler, pointer) => handler.OnDrag(pointer);

    private static SceneObject? under, pressed, dragged;
    private static Vector2 pressPosition, toldDragAt;
    private static float startTime;
    private static bool isHeld, isDragging;

    /// <summary>Whether the interface has the pointer, so that the world behind should ignore it.</summary>
    public static bool IsOverInterface => under.Exists() || (isHeld && (pressed.Exists() || dragged.Exists()));

    private static PointerEvent Now => new(Mouse.Position, Mouse.Delta, pressPosition, isDragging, startTime);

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
        (isHeld, isDragging, pressPosition, toldDragAt, startTime) = (true, false, Mouse.Position, Mouse.Position, float.NaN);
        (pressed, dragged) = (Handlers.Nearest<IPressTarget>(under), Handlers.Nearest<IDragHandler>(under));
        if (UiInputField.Focused is { } field && field.Owner != pressed)
            field.Unfocus();
        Handlers.Press(pressed, Now);
    }

    private static void Drag()
    {
        if (!dragged.Exists())
            return;

        // A hand that trembles at the press and rests again has not begun its drag yet.
        if (Mouse.Delta == Vector2.Zero)
        {
            startTime = isDragging ? startTime : float.NaN;
            return;
        }
        if (float.IsNaN(startTime))
            startTime = Clock.RealTime;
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
            Handlers.Call(dragged, DragAt(pressPosition), static (IDragHandler handler, PointerEvent pointer) => handler.OnBeginDrag(pointer));

            // The way made before this frame comes as a step of its own, so that this frame's step is the hand's last one.
            if (Mouse.Position - Mouse.Delta is var before && before != pressPosition)
                Handlers.Call(dragged, DragAt(before), TellDrag);
        }
        Handlers.Call(dragged, DragAt(Mouse.Position), TellDrag);
    }

    // The step is from where the drag's handlers last heard of the pointer, and the first from the press.
    private static PointerEvent DragAt(Vector2 position)
    {
        var step = position - toldDragAt;
        toldDragAt = position;
        return new PointerEvent(position, step, pressPosition, IsDragging: true, startTime);
    }

    private static void Release()
    {
        isHeld = false;
        var isClick = pressed.Exists() && Handlers.Nearest<IPressTarget>(under) == pressed;
        Handlers.Release(pressed, Now);
        if (isClick)
            Handlers.Click(pressed, Now);
        if (isDragging)
            Handlers.Call(dragged, DragAt(Mouse.Position), static (IDragHandler handler, PointerEvent pointer) => handler.OnEndDrag(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }
}
