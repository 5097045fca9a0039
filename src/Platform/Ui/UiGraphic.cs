namespace MorningRoute.Platform.Ui;

/// <summary>Something that is drawn in a rectangle of a canvas.</summary>
public abstract class UiGraphic : Component
{
    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer stops at this rectangle, however transparent it is.</summary>
    [Authored]
    public bool TakesPointer { get; set; }

    public UiRect Rect => Owner.Rect;

    internal abstract void Paint(UiPainter painter, Rect area);
}
