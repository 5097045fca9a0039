using System.Xml.Linq;

namespace MorningRoute.Workshop.Bake.Ui;

/// <summary>An SVG of <c>art/ui/</c>, ready to be rendered as the picture at <paramref name="Path"/>.</summary>
internal sealed record Drawing(string Path, XElement Svg)
{
    private const string Ink = "#1E2A3A";
    private const string ColourMark = "COLOUR";
    private static readonly XNamespace Names = "http://www.w3.org/2000/svg";

    /// <summary>Backdrops are soft and large, so they are not worth twice the pixels.</summary>
    public float Zoom => (float)Svg.Attribute("width")! > 1000 ? 1 : PictureShape.PixelsPerUnit;

    /// <summary>Every drawing. A file with COLOUR in its name gives one for each style sheet in <c>colours/</c>.</summary>
    public static IEnumerable<Drawing> All()
    {
        var sheets = Directory.GetFiles(Repository.Art("ui/colours"), "*.css");
        foreach (var file in Directory.EnumerateFiles(Repository.Art("ui"), "*.svg", SearchOption.AllDirectories))
        {
            var path = System.IO.Path.GetRelativePath(Repository.Art(), file).Replace('\\', '/')[..^".svg".Length];
            if (!path.Contains(ColourMark))
            {
                yield return new Drawing(path, path.StartsWith("ui/icons/") ? Outlined(XElement.Load(file)) : XElement.Load(file));
                continue;
            }
            foreach (var sheet in sheets)
            {
                var svg = XElement.Load(file);
                svg.AddFirst(new XElement(Names + "style", File.ReadAllText(sheet)));
                yield return new Drawing(path.Replace(ColourMark, System.IO.Path.GetFileNameWithoutExtension(sheet)), svg);
            }
        }
    }

    /// <summary>How the picture stretches, if the root has <c>data-border</c> or <c>data-overhang</c>.</summary>
    public float[]? Shape()
    {
        var (border, overhang) = ((string?)Svg.Attribute("data-border"), (float?)Svg.Attribute("data-overhang"));
        if (border is null && overhang is null)
            return null;
        return [.. (border ?? "0 0 0 0").Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture)), overhang ?? 0];
    }

    // Icons are drawn bare. Their ink outline is their own silhouette stamped round a circle, a little lower than themselves.
    private static XElement Outlined(XElement svg)
    {
        var stamps = Enumerable.Range(0, 48).Select(i => new XElement(Names + "use",
            new XAttribute("href", "#icon"),
            new XAttribute("x", Math.Round(3 * Math.Cos(i * Math.Tau / 24), 2)),
            new XAttribute("y", Math.Round(3 * Math.Sin(i * Math.Tau / 24) + (i < 24 ? 0 : 1.8), 2))));
        svg.ReplaceNodes(
            new XElement(Names + "filter", new XAttribute("id", "ink"), new XAttribute("filterUnits", "userSpaceOnUse"),
                new XElement(Names + "feFlood", new XAttribute("flood-color", Ink)),
                new XElement(Names + "feComposite", new XAttribute("in2", "SourceAlpha"), new XAttribute("operator", "in"))),
            new XElement(Names + "g", new XAttribute("filter", "url(#ink)"), stamps),
            new XElement(Names + "g", new XAttribute("id", "icon"), svg.Elements()));
        return svg;
    }
}
