/*
 * Grows the town's trees and smaller plants from foliage balls, cones and poles. Tree takes a
 * recipe and runs it twice, once for the near shape and once for the far one, and adds the
 * settings trees share. Broadleaf is such a recipe for round crowns, and Spire makes the tiers of
 * the fir and the copse. Copse, Bush, Rock and Flowers bypass Tree and have no far shape here.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>Trees and bushes. Only a trunk claims ground and is solid, so crowns may mingle and overhang.</summary>
public static class Trees
{
    /// <summary>
    /// The third argument is a seed. Broadleaf uses it and the next three for its four masses, so
    /// seeds are 4 apart to keep the kinds from sharing a crown.
    /// </summary>
    public static Prop Oak { get; } = Broadleaf("oak", Leaf, 1, 3.1f, Bark);

    public static Prop Linden { get; } = Broadleaf("linden", Grass.Mix(Lime, 0.35f).Darker(0.05f), 5, 2.6f, Bark);

    public static Prop Maple { get; } = Broadleaf("maple", Orange.Mix(BusYellow, 0.2f).Lighter(0.08f), 9, 2.5f, Bark);

    public static Prop Cherry { get; } = Broadleaf("cherry", Pink.Lighter(0.2f), 13, 2.3f, Bark.Darker(0.15f));

    public static Prop Apple { get; } = Broadleaf("apple", Leaf.Mix(Lime, 0.3f), 17, 1.8f, Bark, StopRed);

    /// <summary>
    /// The trunk ends at 2.5, inside a crown that is stretched to about 4.9 above and below its
    /// middle at 6.4.
    /// </summary>
    public static Prop Poplar { get; } = Tree("poplar", near => Pole(0.26f, 3, Bark, near ? 6 : 3).At(0, -0.5f, 0)
        + Foliage(1.7f, 21, Leaf.Mix(Pine, 0.3f), near ? 1 : 0).Scaled(1, 2.9f, 1).At(0, 6.4f, 0));

    public static Prop Fir { get; } =
        Tree("fir", near => Pole(0.32f, 2.6f, Bark, near ? 6 : 3).At(0, -0.5f, 0) + Spire(near ? 4 : 2, near ? 8 : 5));

    /// <summary>A clump for the hills, seen only from afar.</summary>
    public static Prop Copse { get; } = new("copse", Repeat(3, i => Spire(1, 5).Scaled(2.1f + i * 0.3f).At(7, -6, 0).Yaw(i * 125)))
    {
        // Sinking each spire by 6 buries its foot, at most 1.6 * 2.7 = 4.32 up, so no trunk is
        // needed and a slope shows no gap.
        HideAt = 1000,
        Solidity = Solidity.None,
    };

    public static Prop Bush { get; } =
        new("bush", Foliage(1.2f, 2, Leaf, 0).At(0, 0.7f, 0) + Foliage(0.85f, 6, Lime.Mix(Leaf, 0.4f), 0).At(1.1f, 0.5f, 0.4f))
        {
            HideAt = 170,
            Solidity = Solidity.None,
        };

    public static Prop Rock { get; } =
        Furniture.Small("rock", Blob(0.9f, 4, 0.22f, 0).Scaled(1.3f, 0.8f, 1).At(0, 0.2f, 0).Painted(Slate, Pavement), 150);

    public static Prop Flowers { get; } = new("flowers", Repeat(7, i =>
        (Lathe(3, (0.13f, 0), (0, 0.4f)).Painted(Grass)
            + Lathe(4, (0, 0.24f), (0.19f, 0.38f), (0, 0.46f)).Painted(i % 3 == 0 ? BusYellow : i % 3 == 1 ? White : Coral))
        .At(0.3f + i * 0.16f, -0.03f, 0).Yaw(i * 137)))
    {
        HideAt = 60,
        Solidity = Solidity.None,
    };

    /// <summary>
    /// Repeated entries set the mix: two oaks in eight here, two firs in five in Wild. Both lists
    /// must stay below the trees they name, or they would hold nulls.
    /// </summary>
    public static IReadOnlyList<Prop> Garden { get; } = [Oak, Oak, Linden, Linden, Maple, Cherry, Fir, Poplar];

    public static IReadOnlyList<Prop> Wild { get; } = [Oak, Oak, Linden, Fir, Fir];

    private static Prop Tree(string name, Func<bool, Shape> make) => new(name, make(true))
    {
        Far = make(false),
        SwitchAt = 85,
        HideAt = 400,
        Footprint = Prop.Centred(2.4f, 2.4f),
        Hull = [new(0.6f, 4, 0.6f)],
        Yields = true,
    };

    private static Prop Broadleaf(string name, Paint leaves, int seed, float radius, Paint bark, Paint? fruit = null) => Tree(name, near =>
    {
        var middle = radius * 1.9f + 0.4f;
        var trunk = Pole(radius * 0.13f, middle, bark, near ? 6 : 3, radius * 0.07f).At(0, -0.5f, 0);
        // One flattened ball replaces the four masses. It reaches 1.24 radii sideways and 1.09 up,
        // against about 1.32 and 1.16 near by, so the crown barely jumps at the switch.
        if (!near)
            return trunk + Foliage(radius * 1.24f, seed, leaves, 0).Scaled(1, 0.88f, 1).At(0, middle, 0);
        (Vector3 Middle, float Radius)[] masses =
        [
            (V(0, middle + radius * 0.38f, 0), radius * 0.78f),
            .. Enumerable.Range(0, 3).Select(i => (Middle: Outline.Direction(i * 120 + seed * 10) * radius * 0.62f, Size: 0.7f - 0.05f * i))
                .Select(lobe => (V(lobe.Middle.X, middle + radius * (0.45f - lobe.Size), lobe.Middle.Y), radius * lobe.Size)),
        ];
        // Drops leaves hidden inside the crown. The test comes after At because it compares places
        // in the tree's own space. A mass is also tested against itself, so the balls are shrunk
        // to 0.86 to spare its own surface.
        var crown = Repeat(masses.Length, i => Foliage(masses[i].Radius, seed + i, leaves.Darker(0.03f * i)).At(masses[i].Middle)
            .Where(face => !masses.Any(mass => IsBuried(face, mass.Middle, mass.Radius * 0.86f))));
        // Branches go to the three side masses only, as the trunk already leads to the top one.
        // Fruit takes the masses in turn, so its % 4 must match their number.
        return Group(
            trunk, crown, Group(masses[1..].Select(mass => Bar(radius * 0.05f, V(0, middle * 0.38f, 0), mass.Middle, bark))),
            fruit is { } paint
                ? Repeat(14, i => Ball(0.2f, 4).At(masses[i % 4].Radius, 0, 0).Roll(i % 3 * 25).Yaw(i * 83).At(masses[i % 4].Middle)
                    .Painted(paint))
                : Shape.Empty);
    });

    /// <summary>
    /// A face counts only when all three corners are inside; one that pokes out stays, or the crown
    /// would show holes.
    /// </summary>
    private static bool IsBuried(Face face, Vector3 middle, float radius) =>
        new[] { face.A, face.B, face.C }.All(corner => Vector3.Distance(corner.Position, middle) < radius);

    private static Shape Spire(int tiers, int sides) => Repeat(tiers, i =>
    {
        var (foot, radius) = (1.6f + 7.6f * i / tiers, 2.9f * (1 - 0.8f * i / tiers));
        // The cap gives every spire the same height, whatever its tiers. With four, the lowest
        // runs from 1.6 to 5.1 and the highest from 7.3 to 10.6, where 10.8 is cut short; with
        // one, the tip is at 10.6 too.
        var tier = Lathe(sides, (radius, foot), (0, MathF.Min(10.6f, foot + 14f / tiers))).Flat()
            .Painted(Pine.Darker(0.15f), Pine.Mix(Lime, 0.3f));
        return (tiers > 2 ? tier + Lathe(sides, (0, foot + 0.3f), (radius, foot)).Painted(Pine.Darker(0.35f)) : tier).Yaw(i * 25);
    });
}
