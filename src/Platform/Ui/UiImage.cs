namespace MorningRoute.Platform.Ui;

/// <summary>The way in which the shown part of an image grows with its fill.</summary>
public enum FillMode
{
    Right, Left, Up, Down,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A tinted picture, or without one a plain rectangle. A picture with a border stretches by its middle.</summary>
public sealed class UiImage : UiGraphic
{
    public UiImage() => TakesPointer = true;

    [Authored]
    public Picture? Picture { get; set; }

    /// <summary>The share of the image that shows, 0 to 1.</summary>
    [Authored]
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    [Authored]
    public FillMode FillMode { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    [Authored]
    public bool KeepAspect { get; set; }

    /// <summary>Gives the rectangle the size that the picture was drawn for.</summary>
    public void SetNativeSize()
    {
        if (!Picture.Exists())
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.ExtraSize = PictureShape.Of(Picture).Size;
    }

    internal override void Paint(UiPainter painter, Rect area)
    {
        if (Fill <= 0)
            return;
        var picture = Picture.OrNull();
        var shape = picture is null ? new PictureShape(Vector2.One) : PictureShape.Of(picture);
        var region = picture is null ? painter.Atlas.White : painter.Atlas.RegionOf(picture);
        var size = KeepAspect && picture is not null ? shape.FittedInto(area.Size) : area.Size;
        var corner = area.Min + (area.Size - size) / 2;
        if (shape.Border != default)
        {
            var (from, to) = FilledPart();
            painter.Sliced(corner + size * from, corner + size * to, region, shape, Colour);
            return;
        }

        var overhang = shape.Overhang * size / shape.Size;
        corner -= overhang;
        size += 2 * overhang;
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise && Fill < 1)
            painter.Sector(corner, size, region, Fill, FillMode == FillMode.Clockwise, Colour);
        else if (FilledPart() is var (from, to))
            painter.Quad(corner + size * from, corner + size * to, region.Part(from, to), Colour);
    }

    private (Vector2 From, Vector2 To) FilledPart() => FillMode switch
    {
        FillMode.Right => (Vector2.Zero, new Vector2(Fill, 1)),
        FillMode.Left => (new Vector2(1 - Fill, 0), Vector2.One),
        FillMode.Up => (Vector2.Zero, new Vector2(1, Fill)),
        FillMode.Down => (new Vector2(0, 1 - Fill), Vector2.One),
        _ => (Vector2.Zero, Vector2.One),
    };
}
