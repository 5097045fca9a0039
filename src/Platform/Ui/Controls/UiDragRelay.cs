namespace MorningRoute.Platform.Ui;

/// <summary>Passes on each move of the pointer while its object is dragged.</summary>
public sealed class UiDragRelay : Component, IDragHandler
{
    [Authored]
    public Signal Dragged { get; set; } = new();

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged.Raise();
}
