/*
 * Gathers filled shapes and labels as SVG elements in one string, then wraps them in a document
 * and has rsvg-convert turn it into PNG bytes. Each drawing call appends to the body, so what is
 * drawn later lies on top. The town's z grows northwards but SVG counts y downwards, so z is
 * negated wherever a point is written.
 */
using System.Text;
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>A drawing of the whole town from above, north up, in metres.</summary>
public sealed class MapSheet
{
    private const float Half = TownPlan.Extent;

    private readonly StringBuilder body = new();

    public void Fill(Geometry area, Paint paint, Paint? edge = null, float edgeWidth = 1)
    {
        var rings = area.Edges().Select(ring => $"M{string.Join(" ", ring.Points.Select(point => Figures.Join(",", point.X, -point.Y)))}Z");
        var stroke = edge is null ? "" : $" stroke='{edge}' stroke-width='{Figures.Join("", edgeWidth)}' stroke-linejoin='round'";
        // The even-odd rule makes a ring inside another a hole, whichever way it winds.
        body.Append($"<path fill='{paint}' fill-rule='evenodd'{stroke} d='{string.Concat(rings)}'/>\n");
    }

    public void Arrow(Site site, float size, Paint paint) =>
        Fill(Areas.Through(site[0, size], site[size * 0.6f, -size], site[0, -size * 0.5f], site[-size * 0.6f, -size]), paint);

    /// <summary>Writes along the site's heading, turned so as never to stand on its head.</summary>
    public void Label(string text, Site site, float size, Paint paint)
    {
        // Keeps the turn from -90.5 up to 89.5 degrees: yaw 90 and yaw 270 both give 0, which is
        // level text. The spare half degree makes a yaw just under 0 read the same way as 0.
        var turn = (site.Yaw + 360.5f) % 180 - 90.5f;
        var place = $"translate({Figures.Join(" ", site.Point.X, -site.Point.Y)}) rotate({Figures.Join("", turn)})";
        // The white outline goes down first, or it would eat into the letters.
        foreach (var ink in new[] { "stroke='white' stroke-width='3' stroke-linejoin='round'", $"fill='{paint}'" })
            body.Append($"<text transform='{place}' dy='0.35em' font-size='{Figures.Join("", size)}' {ink}>{text}</text>\n");
    }

    public byte[] ToPng(int pixels) => ExternalProgram.Run("rsvg-convert", [], Encoding.UTF8.GetBytes(ToSvg(pixels)));

    private string ToSvg(int pixels) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{pixels}' height='{pixels}' font-family='Lato' font-weight='bold' " +
        $"text-anchor='middle' viewBox='{Figures.Join(" ", -Half, -Half, 2 * Half, 2 * Half)}'>\n{body}</svg>";
}
