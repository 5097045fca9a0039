using static StbTrueTypeSharp.StbTrueType;

namespace MorningRoute.Platform.Ui;

/// <summary>A TrueType face. Characters that it lacks come from the fallback face, which is read only when one turns up.</summary>
[KeptAcrossBoots]
public sealed unsafe class Font : IResource<Font>
{
    private const string DefaultName = "Lato-Bold";
    private const string FallbackName = "DroidSansFallback";
    private const int PiecesPerCurve = 6;

    private readonly stbtt_fontinfo face;
    private readonly float emsPerUnit;
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<(int, int), float> kernings = [];

    private Font(byte[] file)
    {
        face = CreateFont(file, 0) ?? throw new InvalidDataException("This is not a TrueType font.");
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(face, 1);
    }

    public static Font Default => Resources.Load<Font>(DefaultName);

    // A .font file gives another face's name, so that a role needs no copy of the face.
    static Font? IResource<Font>.Load(string path) => ContentFolder.Locate(path, "fonts", ".ttf", ".font") switch
    {
        null => null,
        var file when file.EndsWith(".font", StringComparison.Ordinal) => Resources.Load<Font>(File.ReadAllText(file).Trim()),
        var file => new Font(File.ReadAllBytes(file)),
    };

    /// <summary>How much nearer (below zero) or further apart two neighbours stand, in ems.</summary>
    internal static float Kerning(Glyph left, Glyph right)
    {
        var font = left.Font;
        if (font != right.Font)
            return 0;
        if (!font.kernings.TryGetValue((left.Index, right.Index), out var ems))
            font.kernings[(left.Index, right.Index)] =
                ems = stbtt_GetGlyphKernAdvance(font.face, left.Index, right.Index) * font.emsPerUnit;
        return ems;
    }

    internal Glyph GlyphOf(int character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var index = stbtt_FindGlyphIndex(face, character < ' ' ? ' ' : character);
        if (index == 0 && Resources.Load<Font>(FallbackName) is var fallback && fallback != this)
            return glyphs[character] = fallback.GlyphOf(character);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(face, index, &advance, &bearing);
        return glyphs[character] = new Glyph(this, index, advance * emsPerUnit);
    }

    /// <summary>Puts the glyph's closed contours into the list as straight pieces, in ems from the pen.</summary>
    internal void OutlineOf(Glyph glyph, List<(Vector2 From, Vector2 To)> pieces)
    {
        stbtt_vertex* shape;
        var count = stbtt_GetGlyphShape(face, glyph.Index, &shape);
        pieces.Clear();
        var pen = Vector2.Zero;
        foreach (var vertex in new ReadOnlySpan<stbtt_vertex>(shape, count))
        {
            Vector2 start = pen, bend = new Vector2(vertex.cx, vertex.cy) * emsPerUnit, end = new Vector2(vertex.x, vertex.y) * emsPerUnit;
            for (var i = 1f; vertex.type == STBTT_vcurve && i < PiecesPerCurve; i++)
            {
                var share = i / PiecesPerCurve;
                pieces.Add((pen, pen = Vector2.Lerp(Vector2.Lerp(start, bend, share), Vector2.Lerp(bend, end, share), share)));
            }
            if (vertex.type != STBTT_vmove)
                pieces.Add((pen, end));
            pen = end;
        }
        if (count > 0)
            stbtt_FreeShape(face, shape);
    }
}
