using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace MorningRoute.Workshop.Bake.Models;

/// <summary>Turns the outlines of the heading font into triangles.</summary>
internal static unsafe class Lettering
{
    private static readonly stbtt_fontinfo Font = CreateFont(File.ReadAllBytes(Repository.Content("fonts/Lato-Black.ttf")), 0);
    private static readonly ConcurrentDictionary<char, Shape> Glyphs = [];
    private static readonly float CapitalHeight = Contours('H').Max(contour => contour.Max(point => point.Y));

    /// <summary>A line that runs along +x from the origin, with capitals one unit high.</summary>
    public static Shape Line(string text)
    {
        var (letters, pen) = (new List<Shape>(), 0);
        foreach (var letter in text)
        {
            int advance, bearing;
            letters.Add(Glyphs.GetOrAdd(letter, Glyph).At(pen / CapitalHeight, 0, 0));
            stbtt_GetCodepointHMetrics(Font, letter, &advance, &bearing);
            pen += advance;
        }
        return Shapes.Group(letters);
    }

    // Holes are wound against the largest contour.
    private static Shape Glyph(char letter)
    {
        var all = Contours(letter);
        var sense = all.Select(Outline.SignedArea).DefaultIfEmpty().MaxBy(MathF.Abs);
        var contours = all.ToLookup(c => Outline.SignedArea(c) * sense < 0, c => new Outline(c.Select(p => p / CapitalHeight)));
        return Shapes.Group(contours[false].Select(outer =>
            Shapes.Fill(outer, contours[true].Where(hole => outer.Contains(hole.Points[0])))));
    }

    // Only a curve that strays more than some 30 font units from its chord earns a point in the middle.
    private static bool IsBowed(Vector2 from, Vector2 control, Vector2 to) =>
        MathF.Abs(Triangulation.Turn(from, control, to)) > 60 * Vector2.Distance(from, to);

    private static List<List<Vector2>> Contours(char letter)
    {
        var contours = new List<List<Vector2>>();
        stbtt_vertex* steps;
        var count = stbtt_GetCodepointShape(Font, letter, &steps);
        foreach (var step in new ReadOnlySpan<stbtt_vertex>(steps, count))
        {
            var end = new Vector2(step.x, step.y);
            if (step.type == STBTT_vmove)
                contours.Add([]);
            else if (step.type == STBTT_vcurve && IsBowed(contours[^1][^1], new Vector2(step.cx, step.cy), end))
                contours[^1].Add((contours[^1][^1] + new Vector2(step.cx, step.cy) * 2 + end) / 4);
            contours[^1].Add(end);
        }
        stbtt_FreeShape(Font, steps);
        return contours;
    }
}
