using System.Text;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Writes the template that scatters the town's props.</summary>
public static class SceneryTemplate
{
    public static string ModelOf(Prop prop) => $"town/props/{prop.Name}";

    public static string FarModelOf(Prop prop) => $"{ModelOf(prop)}-far";

    public static string ToYaml(IEnumerable<Placement> placements)
    {
        var text = new StringBuilder("# Baked from art/Town.\nname: Props\nchildren:\n");
        foreach (var copies in placements.GroupBy(placement => placement.Prop).OrderBy(copies => copies.Key.Name, StringComparer.Ordinal))
        {
            var prop = copies.Key;
            var far = prop.Far is null ? "" : $"farModel: {FarModelOf(prop)}, switchAt: {Figures.Join("", prop.SwitchAt)}, ";
            var places = copies.Select(copy => Figures.Join(",", copy.Position.X, copy.Height, copy.Position.Z, copy.Site.Yaw, copy.Scale));
            text.Append($"  - name: {prop.Name}\n    Scatter: {{ model: {ModelOf(prop)}, {far}hideAt: {Figures.Join("", prop.HideAt)},\n");
            text.Append($"      placements: [{string.Join(", ", places)}] }}\n");
        }
        return text.ToString();
    }
}
