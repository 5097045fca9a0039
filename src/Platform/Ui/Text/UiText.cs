namespace MorningRoute.Platform.Ui;

/// <summary>Text in a rectangle, sharp at every size. It may carry the tags color, size and b.</summary>
public sealed partial class UiText : UiGraphic, IArranger
{
    private const float SmallestShrink = 0.45f;

    private readonly Markup markup = new();
    private readonly TextBlock block = new();
    private (string, Font?, float, Alignment, bool, bool, bool, Vector2) arrangedFor;
    private Vector2 extent;
    private float shrinkage = 1;

    [Authored]
    public string Text { get; set => field = value ?? ""; } = "";

    [Authored]
    public Font? Font { get; set; }

    /// <summary>The em, in canvas units.</summary>
    [Authored]
    public float Size { get; set; } = 24;

    [Authored]
    public Alignment Align { get; set; } = Alignment.Centre;

    [Authored]
    public bool Wrap { get; set; }

    /// <summary>Makes the letters smaller when they would leave the rectangle.</summary>
    [Authored]
    public bool Shrink { get; set; }

    /// <summary>Gives the rectangle the height of the text, and its width too unless it wraps.</summary>
    [Authored]
    public bool FitsText { get; set; }

    /// <summary>Switched off for what a player types.</summary>
    [Authored]
    public bool HasMarkup { get; set; } = true;

    /// <summary>The room that the letters take up as they are shown now.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Typeset();
            return extent;
        }
    }

    void IArranger.AfterChildren()
    {
        if (FitsText)
            Rect.Resize(Wrap ? PreferredSize with { X = Rect.Size.X } : PreferredSize);
    }

    private void Typeset()
    {
        var room = Rect.Size;
        var wanted = (Text, Font, Size, Align, Wrap, Shrink, HasMarkup, room);
        if (wanted == arrangedFor)
            return;
        arrangedFor = wanted;
        markup.Read(Text, Font ?? Font.Default, HasMarkup, block.Letters);
        for (shrinkage = 1; ; shrinkage *= 0.95f)
        {
            extent = block.Arrange(Size, shrinkage, Wrap && room.X > 0 ? room.X : float.PositiveInfinity, Align.Share().X);

            // The air above and below the letters may overhang.
            var fits = extent.X <= room.X + 0.5f && extent.Y - 0.3f * Size * shrinkage <= room.Y;
            if (fits || !Shrink || FitsText || shrinkage <= SmallestShrink)
                return;
        }
    }
}
