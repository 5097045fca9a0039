namespace MorningRoute.Platform.Ui;

/// <summary>Where the pixels of something drawn are: a part of an atlas page, or of a picture of its own.</summary>
internal readonly record struct TextureRegion(AtlasPage? Page, Picture? Picture, Vector2 Min, Vector2 Size)
{
    public Vector2 At(Vector2 share) => Min + Size * share;

    public TextureRegion Part(Vector2 from, Vector2 to) => this with { Min = At(from), Size = Size * (to - from) };
}

/// <summary>Packs small pictures and glyphs into pages the first time they are drawn.</summary>
internal sealed class UiAtlas
{
    private const int LargestSide = 520;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<string, TextureRegion> pictures = [];
    private readonly Dictionary<Glyph, (TextureRegion Region, Vector2 Min, Vector2 Max)?> glyphs = [];

    public UiAtlas() => Clear();

    public TextureRegion White { get; private set; }

    /// <summary>Empties the pages, which are then filled again from the first.</summary>
    public void Clear()
    {
        pages.ForEach(page => page.Clear());
        pictures.Clear();
        glyphs.Clear();
        White = Add([Rgba.White], 1, 1) with { Size = Vector2.Zero };
    }

    /// <summary>Only shipped pictures are packed: one made while playing may change or go.</summary>
    public TextureRegion RegionOf(Picture picture)
    {
        if (picture.Path is null || Math.Max(picture.Width, picture.Height) > LargestSide)
            return new TextureRegion(null, picture, Vector2.Zero, Vector2.One);
        if (!pictures.TryGetValue(picture.Path, out var region))
            pictures[picture.Path] = region = Add(picture.Pixels, picture.Width, picture.Height);
        return region;
    }

    /// <summary>The glyph's distance field and its corners in ems from the pen; null for a blank.</summary>
    public (TextureRegion Region, Vector2 Min, Vector2 Max)? RegionOf(Glyph glyph)
    {
        if (glyphs.TryGetValue(glyph, out var packed))
            return packed;
        using var outline = Scratch<(Vector2 From, Vector2 To)>.Borrow();
        glyph.Font.OutlineOf(glyph, outline.Items);
        if (outline.Items.Count == 0)
            return glyphs[glyph] = null;
        using var field = new DistanceField(outline.Items);
        return glyphs[glyph] = (Add(field.Pixels, field.Width, field.Height), field.Min, field.Max);
    }

    private TextureRegion Add(ReadOnlySpan<Rgba> pixels, int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage());
            if (pages[i].Add(pixels, width, height) is { } corner)
                return new TextureRegion(pages[i], null, corner, new Vector2(width, height) / AtlasPage.Side);
        }
    }
}
