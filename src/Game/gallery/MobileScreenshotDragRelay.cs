namespace MobileScreenshot;

/// <summary>Passes the drags of its object on as events.</summary>
public sealed class MobileScreenshotDragRelay : Component, IDragHandler
{
    public Signal onBeginDragEvent = new(), onDragEvent = new(), onEndDragEvent = new();

    public void OnBeginDrag(PointerEvent pointer) => onBeginDragEvent.Raise();

    public void OnDrag(PointerEvent pointer) => onDragEvent.Raise();

    public void OnEndDrag(PointerEvent pointer) => onEndDragEvent.Raise();
}
