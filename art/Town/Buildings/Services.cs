/*
 * Builds the service buildings as shared props with their front at z = 0. The diner, post office,
 * police and clinic are a full-sized Pavilion with a different emblem on the roof, and the fuel
 * station uses a smaller one as its shop. The rest area is put together from its own parts.
 * Emblems are drawn round x = 0 and z = 0, and Pavilion lifts them onto the roof near the front.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>
/// The six kinds of place that a bus runs errands to. Each can be told from far off by its colour and the emblem on its roof.
/// </summary>
public static class Services
{
    public static Prop Diner { get; } = Mason.Build("diner", 20, 12, mason => Pavilion(mason, "DINER", Cream, StopRed, Burger(mason))
        + mason.Awning(6, StopRed).At(6, 3.5f, 0).Mirrored());

    public static Prop Post { get; } = Mason.Build("post-office", 20, 12, mason => Pavilion(mason, "POST OFFICE", Butter, Orange, Parcel())
        + mason.Fine(Cylinder(0.4f, 1.5f, 8, 0.15f).At(2.4f, 0, 0.5f).Painted(StopRed)));

    /// <summary>
    /// The 24 sheets are each 20 / 24 wide, so they touch. Dropping those with a centre within 1.6
    /// of the middle removes four and leaves a gap of about 3.3 for the door.
    /// </summary>
    public static Prop Police { get; } = Mason.Build("police", 20, 12, mason => Pavilion(mason, "POLICE", White, Navy, Badge())
        + Spread(24, 20, i => Sheet(20f / 24, 0.4f, i % 2 == 0 ? Blue : White)).At(0, 0.75f, 0.11f)
            .Where(face => MathF.Abs(face.Centre.X) > 1.6f));

    /// <summary>
    /// The cross is centred on its origin, so it is raised by slightly more than its half height of
    /// 2.1 to stand on the roof.
    /// </summary>
    public static Prop Clinic { get; } =
        Mason.Build("clinic", 20, 12, mason => Pavilion(mason, "HOSPITAL", White, Teal, Cross(2.1f).At(0, 2.2f, 0)));

    /// <summary>
    /// The four posts are spread round the origin before they are moved to x = -6; after the move,
    /// Around would swing them about the middle of the plot. One box serves as hull for both the
    /// hut and the shelter.
    /// </summary>
    public static Prop Rest { get; } = Mason.Build("rest-area", 22, 14, mason => Group(
        Walls(8, 3.4f, 7, Wood).At(6, 0, -8), mason.Gable(8, 7, 2.4f, Pine, Wood).At(6, 3.4f, -8),
        (mason.Door(Pine) + mason.Window(1.3f, 1.2f, Cream).At(2.5f, 1.9f, 0).Mirrored()).At(6, 0, -4.5f),
        Pole(0.14f, 4.2f, Bark).At(3, -1, 3).Around(4).At(-6, 0, -8), mason.Hip(6.4f, 6.4f, 2, Pine).At(-6, 3.2f, -8),
        mason.Fine(Furniture.PicnicTable.Shape.At(-6, 0, -8)),
        Pole(0.14f, 5, Bark).At(2.6f, -1, -1).Mirrored(), mason.Sign("REST AREA", 6.4f, 1.3f, GoGreen, White).At(0, 3.6f, -0.9f)),
        [new(20, 4, 7, Z: -8)]);

    /// <summary>
    /// The hull is given by hand, with one box for the shop and a low one along the pumps. The box
    /// that Build makes by itself would fill the whole plot and close the ground under the canopy.
    /// </summary>
    public static Prop Fuel { get; } = Mason.Build("fuel", 24, 20, mason => Group(
        Pavilion(mason, "SHOP", White, GoGreen, Shape.Empty, 14, 7).At(0, 0, -13),
        Block(22, 1.2f, 9).At(0, 5.4f, -4.5f).PaintedFaces(face => face.Normal.Y == 0 ? GoGreen : White),
        mason.Sign("FUEL", 6, 1.7f, BusYellow, Ink).At(0, 6.1f, 0),
        Spread(3, 21, _ => Slab(0.5f, 6, 0.5f, White).At(0, -0.5f, 0) + Slab(4.4f, 0.7f, 1.4f, Pavement).At(0, -0.5f, 0)
            + Pump(mason).At(1.2f, 0.2f, 0).Mirrored()).At(0, 0, -2.5f)),
        [new(14, 5, 7, Z: -16.5f), new(18, 2, 1.2f, Z: -2.5f)]);

    /// <summary>
    /// Reaches a full size from the centre each way. The upright bar is 0.02 thicker, so the two
    /// front faces do not lie in one plane and flicker where they cross.
    /// </summary>
    public static Shape Cross(float size) =>
        (Box(2 * size, size * 0.7f, 0.5f) + Box(size * 0.7f, 2 * size, 0.52f)).Painted(GoGreen.Glowing);

    /// <summary>
    /// Sizes follow the width: at 20, each side of the door has two windows 2.8 wide, centred at
    /// 4.25 and 7.75. A narrow building soon runs out of glass, since a window is width / 4 - 2.2
    /// wide.
    /// </summary>
    private static Shape Pavilion(Mason mason, string title, Paint wall, Paint accent, Shape emblem, float width = 20, float depth = 12) =>
        Group(
        Walls(width, 5, depth, wall), mason.Flat(width, depth, accent).At(0, 5, 0), mason.SidesAndBack(width, depth, 2.2f, accent),
        emblem.At(0, 5.6f, depth / 2 - 3.5f)).At(0, 0, -depth / 2)
        + Spread(2, width / 2 - 3, _ => mason.Window(width / 4 - 2.2f, 1.9f, accent)).At(width / 4 + 1, 2.2f, 0).Mirrored()
        + mason.Door(accent, 2, 2.6f) + mason.Sign(title, width / 2, 1.6f, accent, White).At(0, 4.4f, 0.2f);

    private static Shape Burger(Mason mason)
    {
        var sides = mason.IsNear ? 14 : 7;
        return Group(
            Cylinder(2.5f, 0.8f, sides, 0.3f).Painted(Straw), Cylinder(2.7f, 0.6f, sides, 0.2f).At(0, 0.8f, 0).Painted(Bark),
            Slab(4.6f, 0.15f, 4.6f, BusYellow).Yaw(45).At(0, 1.4f, 0), Cylinder(2.8f, 0.25f, sides).At(0, 1.55f, 0).Painted(GoGreen),
            Dome(2.6f, sides).Scaled(1, 0.62f, 1).At(0, 1.8f, 0).Painted(Straw.Mix(Orange, 0.4f)));
    }

    /// <summary>
    /// The ribbons are a little larger than the box so that they show on its sides, and their tops
    /// differ by 0.01 to keep the crossing from flickering.
    /// </summary>
    private static Shape Parcel() =>
        (Slab(4, 3, 3.2f, Wood.Lighter(0.2f)) + Slab(0.6f, 3.05f, 3.3f, StopRed) + Slab(4.1f, 3.04f, 0.6f, StopRed)).Yaw(20);

    /// <summary>
    /// The star is thicker than the disc and shares its centre, so it stands out by 0.1 at the
    /// front and back.
    /// </summary>
    private static Shape Badge() => Extrude(Outline.Circle(2.1f, 10), 0.5f).At(0, 2, 0).Painted(Blue)
        + Extrude(Outline.Star(1.7f, 0.75f), 0.7f).At(0, 2, 0).Painted(BusYellow.Glowing);

    private static Shape Pump(Mason mason) => Slab(0.9f, 1.8f, 0.6f, StopRed) + mason.Fine(
        Sheet(0.65f, 0.5f, Cream.Glowing).At(0, 1.35f, 0.32f), Bar(0.05f, V(0.45f, 1.5f, 0), V(0.6f, 0.4f, 0), Ink));
}
