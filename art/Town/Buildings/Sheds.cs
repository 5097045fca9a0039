/*
 * Builds working buildings for the harbour, the farms and the market. Warehouse, Store, Barn and
 * MarketHall each return a new prop on every call, so a caller should keep the result if it needs
 * it again. The first three are drawn round the middle of their walls and then moved back behind z
 * = 0, while the market hall stays centred over its street. Its hull is one narrow box for each of
 * its ten posts, spaced by the same 0.24 of the length as the posts, so that traffic can pass
 * between them.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>Working buildings: the harbour's warehouses and the farms' barns.</summary>
public static class Sheds
{
    /// <summary>A ribbed steel shed with loading doors, under one gable for each.</summary>
    public static Prop Warehouse(string name, string title, int bays, Paint wall, Paint accent)
    {
        const float Bay = 13, Depth = 24, Height = 7.5f;
        var width = bays * Bay;
        // Each bay has its own roof, with its ridge turned to run from front to back. Where bays
        // adjoin, the roofs are made 0.6 narrower, which cuts the overlap of their eaves from 1.1
        // to 0.5. The sign shrinks with the building: 10 wide for one bay, and at most 16.
        return Mason.Build(name, width + 3, Depth + 3, mason => Group(
            Walls(width, Height, Depth, wall),
            Spread(bays, width, _ => mason.Gable(Depth, Bay - (bays > 1 ? 0.6f : 0), 3, Silver.Mix(accent, 0.25f), wall).Yaw(90)
                .At(0, Height, 0)
                + Shutter(mason, accent).At(0, 0, Depth / 2) + mason.PlainWindow(2.4f, 0.9f, White).At(0, Height + 0.9f, Depth / 2)),
            mason.Sign(title, MathF.Min(width - 3, 16), 1.6f, accent, White).At(0, 6.3f, Depth / 2 + 0.1f),
            mason.SidesAndBack(width, Depth, 5.4f, White, 5),
            mason.Fine(Ribs(width, Depth).MirroredZ(), Ribs(Depth, width).Yaw(90).Mirrored())).At(0, 0, -Depth / 2 - 2),
            [new(width, 10, Depth, Z: -Depth / 2 - 2)]);

        // Ribs for one wall, held 0.03 off it so that they do not flicker; a length of 24 gets 20.
        // The caller mirrors them for the opposite wall and swaps the two measures for the sides.
        Shape Ribs(float length, float distance) => Spread((int)(length / 1.2f), length, _ => Sheet(0.2f, Height - 0.5f, wall.Darker(0.2f)))
            .At(0, Height / 2 + 0.25f, distance / 2 + 0.03f);
    }

    /// <summary>An old brick store with loading doors up its middle and a hoist above them.</summary>
    public static Prop Store(string name, string title, Paint wall, Paint accent) => Mason.Build(name, 19, 22, mason => Group(
        Walls(16, 12, 20, wall), mason.Gable(20, 16, 5.5f, Charcoal.Lighter(0.1f), wall).Yaw(90).At(0, 12, 0),
        Repeat(3, floor => mason.SidesAndBack(16, 20, 2.6f + floor * 3.6f, Cream)
            + (Spread(2, 5.6f, _ => mason.Window(1.3f, 1.7f, Cream)).At(4.8f, 0, 0).Mirrored() + Plate(2.2f, 2.5f, 0.15f, accent))
            .At(0, floor == 0 ? 1.7f : 3.4f + floor * 3.3f, 10)),
        mason.Sign(title, 12, 1.2f, Cream, Ink).At(0, 4.2f, 10), Plate(0.4f, 0.4f, 2.2f, Bark).At(0, 15, 10),
        mason.Fine(Bar(0.04f, V(0, 15, 12), V(0, 12.4f, 12), Ink), Block(1, 1, 1).At(0, 11.4f, 12).Painted(Wood))).At(0, 0, -11));

    public static Prop Barn(string name, Paint wall, Paint roof) => Mason.Build(name, 14, 20, mason =>
    {
        // The outline runs over the outside of the roof from left to right and returns along the
        // inside, which makes a bent band rather than a solid block.
        var gambrel = new Outline((-6.9f, 5), (-4.4f, 9), (0, 10.8f), (4.4f, 9), (6.9f, 5), (6.4f, 5), (4.1f, 8.65f), (0, 10.35f),
            (-4.1f, 8.65f), (-6.4f, 5));
        // This wall closes the end under the roof. It rises to 10.4 while the inside of the roof
        // peaks at 10.35, so the two overlap and no light shows between them.
        var loft = Fill(new Outline((-6.4f, 5), (6.4f, 5), (4.1f, 8.7f), (0, 10.4f), (-4.1f, 8.7f))).At(0, 0, 9)
            .Painted(wall.Lighter(0.04f));
        // One door leaf round its own centre. Mirroring the sloping board makes a cross, and
        // mirroring the leaf at x = 1.3, half its width, makes a pair that meets in the middle.
        var leaf = Sheet(2.6f, 4.2f, wall.Darker(0.15f)).At(0, 0, 0.12f) + Frame(Outline.Rectangle(2.6f, 4.2f), 0.22f, 0.3f).At(0, 0, 0.05f)
            + mason.Fine(Sheet(0.22f, 4.6f, White).Roll(30).At(0, 0, 0.16f).Mirrored());
        // The roof is 19.2 long over walls of 18, so it hangs over by 0.6 at each end. Faces that
        // look along z are its cut ends and become white trim; the others take the roof colour.
        return Group(
            Walls(12.8f, 5, 18, wall), loft.MirroredZ(), mason.SidesAndBack(12.8f, 18, 2.8f, White, 5),
            Extrude(gambrel, 19.2f).Flat().PaintedFaces(face => MathF.Abs(face.Normal.Z) > 0.5f ? White : roof),
            leaf.At(1.3f, 2.2f, 9).Mirrored(), mason.Window(1.6f, 1.6f, White).At(0, 7.2f, 9),
            Slab(1.4f, 1.4f, 1.4f, White).At(0, 10.5f, 0), mason.Hip(1.2f, 1.2f, 1, roof).At(0, 11.9f, 0)).At(0, 0, -10);
    }, hideAt: 700);

    /// <summary>A roof over a street, high enough for the chase camera, that keeps the rain off.</summary>
    public static Prop MarketHall(float length) => Mason.Build("market-hall", 0.1f, 0.1f, mason => Group(
        Spread(5, length * 1.2f, _ => Slab(0.7f, 11, 0.7f, Teal).At(0, 0, 10) + Bar(0.2f, V(0, 8.5f, 10), V(0, 11.2f, 6), Teal)
            + Box(0.4f, 0.5f, 10).At(0, 11.2f, 5).Painted(Teal)).MirroredZ(),
        mason.Gable(length, 22, 4.5f, Teal.Lighter(0.2f), Cream).At(0, 11.2f, 0), Mat(length, 22, Cream, 0).InsideOut().At(0, 11.2f, 0),
        mason.Sign("FISH MARKET", 14, 2, Navy, White).At(0, 12.2f, length / 2).Yaw(90).Around(2)),
        [.. Enumerable.Range(0, 10).Select(i => new Obstacle(0.7f, 11, 0.7f, (i / 2 - 2) * length * 0.24f, i % 2 * 20 - 10))], hideAt: 700);

    /// <summary>
    /// Drawn with the wall at z = 0 and the ground at y = 0. Board, shutter and slats lie at
    /// growing distances from the wall so that each shows in front of the last.
    /// </summary>
    private static Shape Shutter(Mason mason, Paint accent) =>
        Plate(6.2f, 5, 0.15f, accent).At(0, 2.5f, 0) + Sheet(5.4f, 4.6f, Silver).At(0, 2.3f, 0.25f)
        + mason.Fine(Sheet(5.4f, 0.08f, Steel).At(0, 0.6f, 0.27f).Row(7, 0, 0.6f, 0),
            Slab(0.3f, 1.1f, 0.3f, BusYellow).At(3.4f, 0, 0.6f).Mirrored());
}
