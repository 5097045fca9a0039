namespace MorningRoute.Platform.Ui;

/// <summary>The pointer at one moment, in screen pixels from the lower left.</summary>
/// <param name="Delta">
/// How far it has moved since the frame before. Within a drag, since the drag's event before: a drag begins at the press, so its steps
/// add up to <c>Position - PressPosition</c>, however far the hand went before it counted as a drag.
/// </param>
/// <param name="IsDragging">Whether the press that is held, or just ending, has become a drag.</param>
/// <param name="StartTime">When the hand first moved after the press, which is when its drag began, in real seconds
/// (<see cref="Clock.RealTime"/>); not a number while it has not moved.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsDragging, float StartTime = float.NaN)
{
    /// <summary>The position in a rectangle's own space.</summary>
    public Vector2 In(Transform space) => space.FromScreen(Position);
}
