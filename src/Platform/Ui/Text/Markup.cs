namespace MorningRoute.Platform.Ui;

/// <summary>A character with its style and, once arranged, its place. A size of zero and no colour mean the text's own.</summary>
internal record struct Letter(int Character, Glyph Glyph, float Size, Colour? Colour, bool Bold)
{
    /// <summary>The pen on the baseline, from the text block's top left corner.</summary>
    public Vector2 Pen { get; set; }
}

/// <summary>Reads the tags color, size and b out of a text. Whatever is not such a tag is shown as it stands.</summary>
internal sealed class Markup
{
    private readonly Stack<Colour> colours = new();
    private readonly Stack<float> sizes = new();
    private int boldDepth;

    public void Read(ReadOnlySpan<char> text, Font font, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        colours.Clear();
        sizes.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            if (hasTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            System.Text.Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            Colour? colour = colours.Count > 0 ? colours.Peek() : null;
            letters.Add(new Letter(rune.Value, font.GlyphOf(rune.Value), sizes.Count > 0 ? sizes.Peek() : 0, colour, boldDepth > 0));
        }
    }

    private static ReadOnlySpan<char> Unnamed(ReadOnlySpan<char> colour) => colour switch
    {
        "red" => "#FF0000",
        "green" => "#008000",
        "blue" => "#0000FF",
        "yellow" => "#FFFF00",
        "white" => "#FFFFFF",
        "black" => "#000000",
        _ => colour,
    };

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b" when boldDepth > 0:
                boldDepth--;
                return true;
            case "/color":
                return colours.TryPop(out _);
            case "/size":
                return sizes.TryPop(out _);
        }
        if (tag.StartsWith("color=") && Colour.TryParse(Unnamed(tag["color=".Length..]), out var colour))
            colours.Push(colour);
        else if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var size) && size > 0)
            sizes.Push(size);
        else
            return false;
        return true;
    }
}
