namespace MorningRoute.Platform.Ui;

/// <summary>Lets a key or a pad button press, hold and click its object as the mouse would, whenever the mouse could.</summary>
public sealed class UiShortcut : Component
{
    // One stroke works one control, even if that uncovers another with the same key.
    private static (int Frame, Key Key, PadButton Pad) lastStroke;

    private bool isHeld;

    [Authored]
    public Key Key { get; set; }

    [Authored]
    public PadButton Pad { get; set; }

    private bool WentDown => (Keyboard.WasPressed(Key) && UiInputField.Focused is null) || Input.Pad.WasPressed(Pad);

    private bool IsDown => Keyboard.IsHeld(Key) || Input.Pad.IsHeld(Pad);

    private PointerEvent AtCentre => new(Owner.Rect.ScreenCentre(), Vector2.Zero, Owner.Rect.ScreenCentre(), false);

    protected override void Update()
    {
        if (!isHeld && WentDown && lastStroke != (Clock.Frame, Key, Pad) && UiPicker.CanReach(Owner))
        {
            (isHeld, lastStroke) = (true, (Clock.Frame, Key, Pad));
            Handlers.Press(Owner, AtCentre);
        }
        if (!isHeld || IsDown)
            return;
        LetGo();
        if (UiPicker.CanReach(Owner))
            Handlers.Click(Owner, AtCentre);
    }

    protected override void Disabled()
    {
        if (isHeld)
            LetGo();
    }

    private void LetGo()
    {
        isHeld = false;
        Handlers.Release(Owner, AtCentre);
    }
}
