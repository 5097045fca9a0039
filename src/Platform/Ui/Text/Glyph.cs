namespace MorningRoute.Platform.Ui;

/// <summary>One character's shape in one font. Lengths are in ems, so that they hold at every text size.</summary>
internal sealed class Glyph(Font font, int index, float advance)
{
    public Font Font => font;

    public int Index => index;

    public float Advance => advance;
}
