namespace MorningRoute.Platform.Content;

/// <summary>Reads the <c>rect</c> of a node.</summary>
internal static class RectReader
{
    // In the order in which they apply, since the offsets depend on the anchors and the pivot.
    private static readonly string[] Keys =
        ["anchor", "anchorMin", "anchorMax", "pivot", "margin", "size", "position", "offsetMin", "offsetMax"];

    /// <summary>Stretching an inherited rect anew drops its old size and position, which would mean something else now.</summary>
    public static YamlMap Overlay(YamlMap inherited, YamlMap changes) =>
        changes["anchor"]?.AsText().StartsWith("fill", StringComparison.Ordinal) ?? false ? changes : inherited.Overlaid(changes);

    public static void Apply(UiRect rect, YamlMap values, FieldReader reader)
    {
        foreach ((var key, var value) in values.Entries.OrderBy(entry => Array.IndexOf(Keys, entry.Key)))
        {
            switch (key)
            {
                case "anchor": Anchor(rect, value); break;
                case "anchorMin": rect.AnchorMin = reader.Read<Vector2>(value); break;
                case "anchorMax": rect.AnchorMax = reader.Read<Vector2>(value); break;
                case "pivot": rect.Pivot = reader.Read<Vector2>(value); break;
                case "size": rect.ExtraSize = reader.Read<Vector2>(value); break;
                case "position": rect.AnchoredPosition = reader.Read<Vector2>(value); break;
                case "offsetMin": rect.OffsetMin = reader.Read<Vector2>(value); break;
                case "offsetMax": rect.OffsetMax = reader.Read<Vector2>(value); break;
                case "margin":
                    var margin = reader.Read<Vector4>(value);
                    rect.SetOffsets(new(margin.X, margin.Y), new(-margin.Z, -margin.W));
                    break;
                default: throw value.Error($"a rect has no '{key}'");
            }
        }
    }

    private static void Anchor(UiRect rect, Yaml name)
    {
        Vector2 point = new(0.5f);
        var fills = false;
        foreach (var word in name.AsText().Split('-'))
        {
            switch (word)
            {
                case "left" or "right": point.X = word == "left" ? 0 : 1; break;
                case "bottom" or "top": point.Y = word == "bottom" ? 0 : 1; break;
                case "fill": fills = true; break;
                case not "centre": throw name.Error($"no anchor '{name}'");
            }
        }

        // Filling stretches it along each axis that the name leaves open.
        var reach = new Vector2(fills && point.X == 0.5f ? 0.5f : 0, fills && point.Y == 0.5f ? 0.5f : 0);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (point - reach, point + reach, point);
    }
}
