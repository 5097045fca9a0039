namespace MorningRoute.Platform.Ui;

/// <summary>The pointer at one moment, in screen pixels from the lower left.</summary>
/// <param name="Delta">How far it has moved since the frame before.</param>
/// <param name="IsDragging">Whether the press that is held, or just ending, has become a drag.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsDragging)
{
    /// <summary>The position in a rectangle's own space.</summary>
    public Vector2 In(Transform space) => space.FromScreen(Position);
}

/// <summary>
/// Marks what a press looks for: it goes to the nearest object, from the graphic under the pointer upwards, that has one.
/// </summary>
public interface IPressTarget;

/// <summary>Hears the button go down.</summary>
public interface IPressHandler : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of every press that began on it, wherever the pointer is by then.</summary>
public interface IReleaseHandler : IPressTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on the same object, unless something else dragged the press away.</summary>
public interface IClickHandler : IPressTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its object or a descendant, and leave.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a press on its object or a descendant move.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the wheel turn over its object or a descendant.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
