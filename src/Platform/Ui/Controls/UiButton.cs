/*
 * Adds a signal, raised on each click, to the hover and press behaviour of UiControl.
 */
namespace MorningRoute.Platform.Ui;

/// <summary>A control that is clicked.</summary>
public sealed class UiButton : UiControl, IClickHandler
{
    [Authored]
    public Signal Clicked { get; set; } = new();

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Clicked.Raise();
}
