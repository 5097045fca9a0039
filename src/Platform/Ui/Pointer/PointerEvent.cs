namespace MorningRoute.Platform.Ui;

/// <summary>The pointer at one moment, in screen pixels from the lower left.</summary>
/// <param name="Delta">How far it has moved since the frame before.</param>
/// <param name="IsDragging">Whether the press that is held, or just ending, has become a drag.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsDragging)
{
    /// <summary>The position in a rectangle's own space.</summary>
    public Vector2 In(Transform space) => space.FromScreen(Position);
}
