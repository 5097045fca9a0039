/*
 * Lays out the ground in front of and around a house, with the footpath edge at z = 0 and the
 * garden running towards negative z. House calls Front once for the near and once for the far
 * model, and the mason it passes decides how much is drawn. Bed is also used by the landmarks and
 * schools.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>What lies round a suburban house: path, drive, flower beds, and a hedge or fence along the footpath.</summary>
public static class Gardens
{
    /// <summary>
    /// DriveAt has to equal the offset at which House places its garage, 5.5 + 2.3 = 7.8, or the
    /// drive would miss the door.
    /// </summary>
    private const float Half = House.LotWidth / 2, DriveAt = House.Width / 2 + 2.3f;

    /// <summary>
    /// The depth is the distance from the footpath to the front wall, so beds placed at 0.9 - depth
    /// lie just before that wall.
    /// </summary>
    public static Shape Front(Mason mason, House house, float depth)
    {
        (float From, float To)[] runs = house.HasGarage
            ? [(-Half, -1), (1, DriveAt - 1.9f), (DriveAt + 1.9f, Half)]
            : [(-Half, -1), (1, Half)];
        // Each run becomes one piece moved to its midpoint. With a garage the gaps are -1 to 1 for
        // the path and 5.9 to 9.7 for the drive.
        var boundary = Group(runs.Select(run =>
            (house.IsFenced ? Pickets(mason, run.To - run.From) : Hedge(mason, run.To - run.From)).At((run.From + run.To) / 2, 0, -0.6f)));
        // The far model keeps just the boundary. A wing stands 1.8 forward of the wall, so the bed
        // on its side moves out by the same amount.
        return boundary + mason.Fine(
            Mat(1.5f, depth, Sand).At(0, 0, -depth / 2),
            house.HasGarage ? Mat(3.6f, depth + 1, Pavement).At(DriveAt, 0, -depth / 2 - 0.5f) : Shrubs(house.Accent).At(8, 0, -4),
            Bed(3, house.Accent.Mix(Pink, 0.5f)).At(3.3f, 0, 0.9f - depth),
            Bed(3, BusYellow).At(-3.4f, 0, (house.HasWing ? 2.7f : 0.9f) - depth),
            Shrubs(White).At(-8.2f, 0, -3.6f),
            Slab(0.08f, 1, 0.08f, Wood).At(1.3f, 0, 0) + Slab(0.3f, 0.26f, 0.42f, house.Accent).Tapered(0.55f, 1).At(1.3f, 1, 0),
            Slab(0.12f, 1.3f, House.LotDepth - 1, Wood.Lighter(0.2f)).At(0.1f - Half, 0, -House.LotDepth / 2 - 0.5f),
            Slab(House.LotWidth, 1.3f, 0.12f, Wood.Lighter(0.2f)).At(0, 0, 0.1f - House.LotDepth));
    }

    /// <summary>A strip of greenery with blooms in it.</summary>
    public static Shape Bed(float width, Paint blooms) => Slab(width, 0.4f, 0.8f, Leaf).Tapered(0.94f, 0.6f).Painted(Pine, Leaf)
        + Spread((int)(width * 1.7f), width - 0.3f, i =>
            Lathe(4, (0, -0.14f), (0.21f, 0), (0, 0.14f)).Yaw(i * 37).At(0, 0.46f + i % 3 * 0.04f, i % 2 * 0.3f - 0.12f)
                .Painted(blooms.Lighter(i % 3 * 0.15f)));

    /// <summary>
    /// Sinking it by 0.25 leaves the top at 1.1, the height of the obstacle that House puts along
    /// the front.
    /// </summary>
    public static Shape Hedge(Mason mason, float width) =>
        Slab(width, 1.35f, 0.95f, Leaf, mason.IsNear ? 0.22f : 0).At(0, -0.25f, 0).Painted(Pine.Darker(0.1f), Leaf.Mix(Lime, 0.2f));

    public static Shape Pickets(Mason mason, float width)
    {
        var picket = Fill(new Outline((-0.1f, 0), (0.1f, 0), (0.1f, 0.9f), (0, 1.05f), (-0.1f, 0.9f)));
        // From afar one sheet from 0.25 to 0.75 stands in for the pickets and spans about the same
        // height as the two rails.
        var face = mason.IsNear
            ? Spread((int)(width / 0.42f), width, _ => picket.At(0, 0, 0.03f))
                + Sheet(width, 0.1f, White).At(0, 0.3f, 0).Row(2, 0, 0.42f, 0)
            : Sheet(width, 0.5f, White).At(0, 0.5f, 0);
        return (face + Sheet(width, 0.1f, White).Yaw(180).At(0, 0.3f, 0).Row(2, 0, 0.42f, 0)).Painted(White)
            + mason.Fine(Slab(0.2f, 1.2f, 0.2f, White).At(width / 2 - 0.1f, 0, 0).Mirrored());
    }

    private static Shape Shrubs(Paint tint) =>
        Foliage(1.1f, 3, Leaf, 0).At(0, 0.7f, 0) + Foliage(0.75f, 4, Lime.Mix(tint, 0.35f), 0).At(1.1f, 0.45f, 0.7f);
}
