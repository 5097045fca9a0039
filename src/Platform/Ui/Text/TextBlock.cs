using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Ui;

/// <summary>Breaks letters into lines and gives each its pen position.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    // Capitals are 0.72 em high; this much below a line's top, they sit in its middle.
    private const float Baseline = 0.96f;

    public List<Letter> Letters { get; } = [];

    /// <summary>Arranges the letters and returns the size of the block.</summary>
    /// <param name="size">The size of the letters that have none of their own.</param>
    /// <param name="scale">Shrinks every letter.</param>
    /// <param name="width">Where lines break; infinity for never.</param>
    /// <param name="share">Which point of each line lies at x = 0: its start (0), middle (0.5) or end (1).</param>
    public Vector2 Arrange(float size, float scale, float width, float share)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        var block = Vector2.Zero;
        for (var start = 0; start < letters.Length;)
        {
            var line = letters.Slice(start, FillLine(letters[start..], size, scale, width));
            float length = 0, tallest = 0;
            foreach (var letter in line)
            {
                var em = Em(letter, size) * scale;
                tallest = MathF.Max(tallest, em);
                if (letter.Character is not (' ' or '\n'))
                    length = letter.Pen.X + letter.Glyph.Advance * em;
            }
            foreach (ref var letter in line)
                letter.Pen = new Vector2(letter.Pen.X - length * share, -block.Y - Baseline * tallest);
            block = new Vector2(MathF.Max(block.X, length), block.Y + LineHeight * tallest);
            start += line.Length;
        }
        return block;
    }

    public static float Em(in Letter letter, float size) => letter.Size > 0 ? letter.Size : size;

    // Sets the pens along one line and returns how many letters it takes, always at least one.
    private static int FillLine(Span<Letter> letters, float size, float scale, float width)
    {
        var pen = 0f;
        var lastBreak = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            var em = Em(letter, size) * scale;
            if (i > 0)
            {
                pen += Font.Kerning(letters[i - 1].Glyph, letter.Glyph) * em;
                if (letters[i - 1].Character is ' ' or '-' || IsIdeograph(letter.Character))
                    lastBreak = i;
            }
            letter.Pen = new Vector2(pen, 0);
            if (letter.Character == '\n')
                return i + 1;
            pen += letter.Glyph.Advance * em;
            if (pen > width + 0.01f && letter.Character != ' ' && i > 0)
                return lastBreak > 0 ? lastBreak : i;
        }
        return letters.Length;
    }

    private static bool IsIdeograph(int character) => character is >= 0x3040 and <= 0x9FFF;
}
