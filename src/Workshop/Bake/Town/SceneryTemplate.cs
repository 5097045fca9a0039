/*
 * Turns the town's placements into the YAML text of one scene template. Placements are grouped by
 * prop: those that don't yield become direct children, and those that do are nested under one
 * shared child. After them come two children with box colliders, one for each solidity that has a
 * layer. TownStep writes this text and names the model files through the same two path methods, so
 * the template and the files on disk agree.
 */
using System.Text;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Writes the template that scatters the town's props and makes them solid.</summary>
public static class SceneryTemplate
{
    // Boxes reach this far into the ground, so that nothing slips under one on a slope.
    private const float Footing = 1f;

    /// <summary>The group of the props that a vehicle may pass through beyond their hulls, such as trees and crops.</summary>
    public const string Yielding = "Yielding";

    public static string ModelOf(Prop prop) => $"town/props/{prop.Name}";

    public static string FarModelOf(Prop prop) => $"{ModelOf(prop)}-far";

    public static string ToYaml(IReadOnlyList<Placement> placements)
    {
        var text = new StringBuilder("# Baked from art/Town.\nname: Props\nchildren:\n");
        // Ordinal order by name keeps the output independent of culture and of the order of the
        // placements' props. Within a group the copies keep their input order.
        var kinds = placements.GroupBy(placement => placement.Prop).OrderBy(copies => copies.Key.Name, StringComparer.Ordinal).ToList();
        foreach (var copies in kinds.Where(copies => !copies.Key.Yields))
            Scatter(2, copies);
        Field(2, "- name", Yielding);
        // The empty value leaves a bare key, under which the yielding props follow as list items
        // at indent 6.
        Field(4, "children", "");
        foreach (var copies in kinds.Where(copies => copies.Key.Yields))
            Scatter(6, copies);
        // A prop with any other solidity gets no box here. Yielding props aren't left out: their
        // boxes join those of the rest.
        foreach (var (solidity, layer) in new[] { (Solidity.Building, "Build"), (Solidity.Small, "SmallItem") })
        {
            Field(2, "- name", layer);
            Field(4, "layer", layer);
            Field(4, "BoxListCollider", "");
            Field(6, "boxes", List(placements.Where(placement => placement.Prop.Solidity == solidity).SelectMany(Boxes)));
        }
        return text.ToString();

        void Scatter(int indent, IGrouping<Prop, Placement> copies)
        {
            var prop = copies.Key;
            Field(indent, "- name", prop.Name);
            Field(indent + 2, "Scatter", "");
            Field(indent + 4, "model", ModelOf(prop));
            if (prop.Far is not null)
            {
                Field(indent + 4, "farModel", FarModelOf(prop));
                Field(indent + 4, "switchAt", Figures.Join("", prop.SwitchAt));
            }
            if (!prop.CastsShadow)
                Field(indent + 4, "castsShadows", "false");
            if (prop.Rocking > 0)
                Field(indent + 4, "rocking", Figures.Join("", prop.Rocking));
            Field(indent + 4, "hideAt", Figures.Join("", prop.HideAt));
            // Five numbers for each copy: x, height, z, yaw and scale. The map point's Y is the
            // world's z.
            var numbers = copies.Select(at => new[] { at.Site.Point.X, at.Height, at.Site.Point.Y, at.Site.Yaw, at.Scale });
            Field(indent + 4, "placements", List(numbers));
            // Left out when no copy is tilted. Otherwise every copy gets a pitch, zeros too, so
            // that the nth pitch belongs to the nth placement.
            if (copies.Any(copy => copy.Pitch != 0))
                Field(indent + 4, "pitches", List(copies.Select(copy => new[] { copy.Pitch })));
        }

        void Field(int indent, string name, string value) => text.Append(' ', indent).Append($"{name}: {value}".TrimEnd()).Append('\n');
    }

    // What stands on the ground reaches into it; what hangs overhead begins where it hangs.
    private static IEnumerable<float[]> Boxes(Placement placement) => placement.Boxes.Select(box =>
    {
        // Size.Y is the top of the box above the placement, not its thickness. At height 10, a box
        // with bottom 0 and top 3 gets foot -1, so its centre is 11 and its height 4, from 9 to
        // 13. With bottom 2 and top 5 the centre is 13.5 and the height 3, from 12 to 15.
        var foot = box.Bottom > 0 ? box.Bottom : -Footing;
        return new[]
        {
            box.Middle.Point.X, placement.Height + (foot + box.Size.Y) / 2, box.Middle.Point.Y,
            box.Size.X, box.Size.Y - foot, box.Size.Z, box.Middle.Yaw,
        };
    });

    /// <summary>
    /// Quoted, so that even an empty list stays a YAML string and doesn't become null.
    /// </summary>
    private static string List(IEnumerable<float[]> groups) => $"'{string.Join(", ", groups.Select(group => Figures.Join(",", group)))}'";
}
