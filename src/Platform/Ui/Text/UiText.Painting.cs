using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Ui;

public sealed partial class UiText
{
    private const float BoldGrowth = 0.018f;

    /// <summary>The outline's width as a share of the size, up to 0.2.</summary>
    [Authored]
    public float Outline { get; set; }

    /// <summary>How far the outline is repeated below the letters, as a share of the size, which makes them stand out.</summary>
    [Authored]
    public float Drop { get; set; }

    [Authored]
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>Shows a bar after the last letter, for an input field.</summary>
    internal bool ShowsCaret { get; set; }

    internal override void Paint(UiPainter painter, Rect area)
    {
        Typeset();
        var share = Align.Share();
        var origin = area.Min + new Vector2(area.Size.X * share.X, (area.Size.Y - extent.Y) * share.Y + extent.Y);
        var ink = OutlineColour with { A = OutlineColour.A * Colour.A };
        if (Drop > 0)
            PaintLetters(painter, origin - new Vector2(0, Drop * Size * shrinkage), Outline, ink);
        if (Outline > 0)
            PaintLetters(painter, origin, Outline, ink);
        PaintLetters(painter, origin, 0, null);
        if (!ShowsCaret)
            return;
        var foot = origin + (block.Letters is [.., var last]
            ? last.Pen + new Vector2(last.Glyph.Advance * Size * shrinkage, 0)
            : new Vector2(0, -0.36f * Size));
        painter.Quad(foot + new Vector2(0.04f, -0.15f) * Size, foot + new Vector2(0.12f, 0.85f) * Size, painter.Atlas.White, Colour);
    }

    private void PaintLetters(UiPainter painter, Vector2 origin, float growth, Colour? ink)
    {
        foreach (ref var letter in CollectionsMarshal.AsSpan(block.Letters))
        {
            if (painter.Atlas.RegionOf(letter.Glyph) is not var (region, min, max))
                continue;
            var (pen, em) = (origin + letter.Pen, TextBlock.Em(letter, Size) * shrinkage);
            var colour = ink ?? (letter.Colour is { } own ? own with { A = own.A * Colour.A } : Colour);
            painter.Quad(pen + min * em, pen + max * em, region, colour, DistanceField.EdgeAt(growth + (letter.Bold ? BoldGrowth : 0)));
        }
    }
}
