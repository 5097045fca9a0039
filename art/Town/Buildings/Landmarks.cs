/*
 * Builds the large public buildings once, when the class is first used, and keeps them as shared
 * props. The town hall, museum and library start from Palace, a block with a portico, and add a
 * tower or dome; the hospital and the two towers start from Storeys, a plain block with rows of
 * glass. Mason.Build runs each recipe for both levels of detail, and a hiding distance above 600
 * also makes it switch to the far model later, at 170 instead of 100.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>The public buildings of the centre, by which a driver finds the way.</summary>
public static class Landmarks
{
    /// <summary>
    /// The palace walls end at 3 * 4.2 + 0.8 = 13.4, so the clock tower starts at 13 to leave no
    /// gap. Its faces lie 3.5 from its axis, half its width, which lets Around put one on each side
    /// before the group is moved.
    /// </summary>
    public static Prop TownHall { get; } = Mason.Build("town-hall", 44, 20, mason => Group(
        Palace(mason, "TOWN HALL", 44, 3, Butter.Mix(Peach, 0.4f), Teal.Darker(0.15f)),
        Group(
            Slab(7, 17, 7, Butter.Mix(Peach, 0.4f)), mason.ClockFace(2.2f).At(0, 13, 3.5f).Around(4),
            mason.Window(1.4f, 3, White).At(0, 7, 3.5f).Around(4),
            mason.Flat(7.4f, 7.4f, White).At(0, 16.5f, 0), mason.Hip(6, 6, 8, Teal.Darker(0.15f)).At(0, 17, 0),
            Ball(0.6f, 6).At(0, 25.2f, 0).Painted(BusYellow)).At(0, 13, -9)), hideAt: 1200);

    /// <summary>
    /// The drum is wider than the flat top of the roof. It starts at 10.5 because the slope has
    /// already dropped to about 11.9 at its radius of 5.5, and a higher start would show a gap.
    /// </summary>
    public static Prop Museum { get; } = Mason.Build("museum", 40, 20, mason => Palace(mason, "MUSEUM", 40, 2, Cream, Slate)
        + (Pole(5.5f, 4, Cream, 12) + Dome(5.7f, 12).At(0, 4, 0).Painted(Mint.Darker(0.1f))).At(0, 10.5f, -12), hideAt: 700);

    public static Prop Library { get; } =
        Mason.Build("library", 30, 20, mason => Palace(mason, "LIBRARY", 30, 2, Brick.Lighter(0.15f), Slate));

    /// <summary>
    /// The middle block is 20.8 high and its front lies at z = -4, 2 before the long one. The cross
    /// is centred on its own origin and reaches 2.6 down, so at 23.5 it just clears those walls.
    /// </summary>
    public static Prop Hospital { get; } = Mason.Build("hospital", 52, 22, mason => Group(
        Storeys(mason, 52, 16, 4, White, Teal).At(0, 0, -14), Storeys(mason, 16, 17, 6, Mint.Lighter(0.4f), White).At(0, 0, -12.5f),
        Services.Cross(2.6f).At(0, 23.5f, -5), Block(14, 0.5f, 4).At(0, 3.6f, -2).Painted(Teal),
        Pole(0.2f, 3.6f, White).At(6.4f, 0, -0.5f).Mirrored(),
        mason.Sign("HOSPITAL", 12, 1.8f, Teal, White).At(0, 4.9f, -0.4f), mason.Door(Teal, 3, 2.8f).At(0, 0, -3.9f),
        mason.Fine(Gardens.Bed(12, Pink).At(17, 0, -4).Mirrored())), hideAt: 900);

    public static IReadOnlyList<Prop> Towers { get; } =
        [Tower("tower-blue", 9, Sky.Lighter(0.45f), Navy), Tower("tower-peach", 7, Peach, Brick)];

    private static Prop Tower(string name, int storeys, Paint wall, Paint trim) => Mason.Build(name, 20, 20, mason =>
        (Storeys(mason, 20, 20, storeys, wall, trim) + Slab(8, 3, 8, wall.Darker(0.1f)).At(0, storeys * 3.4f + 0.8f, 0)).At(0, 0, -10),
        hideAt: 1200);

    // A modern block with ribbons of glass, centred on the origin.
    private static Shape Storeys(Mason mason, float width, float depth, int storeys, Paint wall, Paint trim)
    {
        // The windows are pushed out to the wall first and turned afterwards; the other way round
        // they would land on the wrong side. A length of 52 gives 10 windows.
        Shape Side(float length, float distance, float yaw) => Repeat(storeys, floor =>
            Spread((int)(length / 5), length - 1, _ => mason.PlainWindow(3.6f, 1.7f, trim)).At(0, 2.1f + floor * 3.4f, distance / 2))
                .Yaw(yaw);
        return Group(
            Walls(width, storeys * 3.4f + 0.4f, depth, wall), mason.Flat(width, depth, trim).At(0, storeys * 3.4f + 0.4f, 0),
            Side(width, depth, 0), Side(depth, width, 90), Side(width, depth, 180), Side(depth, width, 270));
    }

    // A classical front with a portico.
    private static Shape Palace(Mason mason, string title, float width, int storeys, Paint wall, Paint tiles)
    {
        var height = storeys * 4.2f + 0.8f;
        // Doubling after rounding down keeps the number of front windows even, so none sits in the
        // middle behind the door: a width of 30 gives 6.
        var block = Group(
            Walls(width, height, 16, wall), mason.Hip(width, 16, 3.6f, tiles, 4).At(0, height, 0),
            Repeat(storeys, floor => mason.SidesAndBack(width, 16, 2.6f + floor * 4.2f, White)
                + Spread((int)(width / 8) * 2, width - 1, _ => mason.Window(1.6f, 2.4f, White)).At(0, 2.6f + floor * 4.2f, 8)));
        // The columns stop 2 below the top of the walls, where the white beam of that height rests
        // on them.
        var column = Pole(0.5f, height - 2, White, mason.IsNear ? 10 : 4, 0.42f) + mason.Fine(Slab(1.3f, 0.9f, 1.3f, White));
        // In this group the front wall lies at z = -2. The beam reaches from -2.1, just inside the
        // wall, to 1.7, where the sign and the gable are flush with it.
        return block.At(0, 0, -12) + Group(
            Slab(17, 0.25f, 4, Pavement), Slab(16, 0.5f, 3.2f, Pavement.Lighter(0.2f)), Spread(4, 18, _ => column).At(0, 0, 0.8f),
            Block(15.6f, 2, 3.8f).At(0, height - 2, -0.2f).Painted(White),
            mason.Sign(title, 12, 1.6f, Navy, Butter).At(0, height - 1, 1.7f),
            mason.Gable(6, 15.6f, 3, tiles, Cream).Yaw(90).At(0, height, -1.3f), mason.Door(Bark, 2.6f, 3.4f).At(0, 0.4f, -1.9f))
                .At(0, 0, -2);
    }
}
