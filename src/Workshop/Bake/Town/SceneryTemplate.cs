using System.Text;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Writes the template that scatters the town's props and makes them solid.</summary>
public static class SceneryTemplate
{
    // Boxes reach this far into the ground, so that nothing slips under one on a slope.
    private const float Footing = 1f;

    public static string ModelOf(Prop prop) => $"town/props/{prop.Name}";

    public static string FarModelOf(Prop prop) => $"{ModelOf(prop)}-far";

    public static string ToYaml(IReadOnlyList<Placement> placements)
    {
        var text = new StringBuilder("# Baked from art/Town.\nname: Props\nchildren:\n");
        foreach (var copies in placements.GroupBy(placement => placement.Prop).OrderBy(copies => copies.Key.Name, StringComparer.Ordinal))
        {
            var prop = copies.Key;
            Field(2, "- name", prop.Name);
            Field(4, "Scatter", "");
            Field(6, "model", ModelOf(prop));
            if (prop.Far is not null)
            {
                Field(6, "farModel", FarModelOf(prop));
                Field(6, "switchAt", Figures.Join("", prop.SwitchAt));
            }
            if (!prop.CastsShadow)
                Field(6, "castsShadows", "false");
            if (prop.Rocking > 0)
                Field(6, "rocking", Figures.Join("", prop.Rocking));
            Field(6, "hideAt", Figures.Join("", prop.HideAt));
            Field(6, "placements", List(copies.Select(at => new[] { at.Site.Point.X, at.Height, at.Site.Point.Y, at.Site.Yaw, at.Scale })));
            if (copies.Any(copy => copy.Pitch != 0))
                Field(6, "pitches", List(copies.Select(copy => new[] { copy.Pitch })));
        }
        foreach (var (solidity, layer) in new[] { (Solidity.Building, "Build"), (Solidity.Small, "SmallItem") })
        {
            Field(2, "- name", layer);
            Field(4, "layer", layer);
            Field(4, "BoxListCollider", "");
            Field(6, "boxes", List(placements.Where(placement => placement.Prop.Solidity == solidity).SelectMany(Boxes)));
        }
        return text.ToString();

        void Field(int indent, string name, string value) => text.Append(' ', indent).Append($"{name}: {value}".TrimEnd()).Append('\n');
    }

    private static IEnumerable<float[]> Boxes(Placement placement) => placement.Boxes.Select(box => new[]
    {
        box.Middle.Point.X, placement.Height + (box.Size.Y - Footing) / 2, box.Middle.Point.Y,
        box.Size.X, box.Size.Y + Footing, box.Size.Z, box.Middle.Yaw,
    });

    private static string List(IEnumerable<float[]> groups) => $"'{string.Join(", ", groups.Select(group => Figures.Join(",", group)))}'";
}
