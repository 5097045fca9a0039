namespace MorningRoute.Platform.Ui;

/// <summary>Passes on the press and the release of its object, for controls that act while they are held.</summary>
public sealed class UiPressRelay : Component, IPressHandler, IReleaseHandler
{
    private bool isHeld;

    [Authored]
    public Signal Pressed { get; set; } = new();

    [Authored]
    public Signal Released { get; set; } = new();

    public static UiPressRelay On(Component control) => control.Owner.GetOrAdd<UiPressRelay>();

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        isHeld = true;
        Pressed.Raise();
    }

    void IReleaseHandler.OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void Disabled() => LetGo();

    private void LetGo()
    {
        if (!isHeld)
            return;
        isHeld = false;
        Released.Raise();
    }
}
