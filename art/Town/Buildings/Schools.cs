/*
 * Builds four schools from one plan, with the footpath at z = 0 and the front door YardDepth
 * behind it. School works out the sizes from the width of a wing and the number of storeys, then
 * joins Hall, two mirrored copies of Wing, and Yard. Hall and Wing are drawn round their own
 * origins and School moves them into place, so a change to the hall's width of 13 has to be made
 * in the sums there as well.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>A school for each district: a hall with a clock and a bell tower between two wings of classrooms, behind a yard.</summary>
public static class Schools
{
    /// <summary>From the footpath to the front door.</summary>
    public const float YardDepth = 13f;

    public static Prop Primary { get; } = School("primary-school", "PRIMARY SCHOOL", 20, 2, Brick.Mix(Coral, 0.35f), Slate.Mix(Navy, 0.4f));

    public static Prop Town { get; } = School("town-school", "TOWN SCHOOL", 16, 2, Butter, Terracotta);

    public static Prop Harbour { get; } = School("harbour-school", "HARBOUR SCHOOL", 16, 2, Sky.Lighter(0.4f), Navy);

    public static Prop Village { get; } = School("village-school", "VILLAGE SCHOOL", 10, 1, Cream, Brick);

    private static Prop School(string name, string title, float wing, int storeys, Paint wall, Paint tiles)
    {
        // Two wings of 20 and the hall of 13 give a width of 53; two storeys give walls of 7.8.
        var (width, height) = (2 * wing + 13, storeys * 3.6f + 0.6f);
        // The hull is one box for the building and two low ones for the fence. The low ones begin
        // 6 from the middle whatever the width, which leaves the entrance open. For a width of 53
        // they reach from 6 to 28.5.
        return Mason.Build(name, width + 4, YardDepth + 14,
            mason => Hall(mason, title, height + 1.6f, wall, tiles).At(0, 0, -YardDepth)
                + Wing(mason, wing, storeys, height, wall, tiles).At(6.5f + wing / 2, 0, -YardDepth - 7).Mirrored() + Yard(mason, width),
            [new(width, height + 3, 14, Z: -YardDepth - 7), .. new Obstacle(width / 2 - 4, 1.2f, 0.4f, width / 4 + 4, -0.4f).Mirrored],
            hideAt: 700);
    }

    /// <summary>
    /// The origin is the foot of the front wall. The height is 1.6 more than the wings', so two
    /// storeys give 9.4 and a row of upper windows, while one storey gives 5.8 and none. The bell
    /// tower starts inside the roof, 1 below the ridge.
    /// </summary>
    private static Shape Hall(Mason mason, string title, float height, Paint wall, Paint tiles) => Group(
        (Walls(13, height, 14, wall.Lighter(0.15f)) + mason.Gable(14, 13, 4.4f, tiles, Cream).Yaw(90).At(0, height, 0)).At(0, 0, -7),
        mason.ClockFace(1.15f).At(0, height + 1.7f, 0),
        mason.Sign(title, 11.6f, 1.5f, Navy, BusYellow).At(0, 4.5f, 0),
        mason.Door(Blue, 1.5f, 2.8f).At(0.85f, 0, 0).Mirrored(), mason.Window(1.8f, 2, White).At(4.3f, 2.1f, 0).Mirrored(),
        height > 8 ? Spread(3, 12, _ => mason.Window(1.9f, 2.1f, White)).At(0, 7.2f, 0) : Shape.Empty,
        Group(
            Slab(2.8f, 1.6f, 2.8f, White), Slab(0.3f, 2, 0.3f, White).At(1.1f, 1.6f, 1.1f).Around(4),
            Cone(0.65f, 1, 8, 0.25f).At(0, 2.2f, 0).Painted(BusYellow), mason.Hip(2.4f, 2.4f, 2.2f, tiles).At(0, 3.6f, 0))
                .At(0, height + 3.6f, -4));

    private static Shape Wing(Mason mason, float width, int storeys, float height, Paint wall, Paint tiles) => Group(
        Walls(width, height, 10, wall), mason.Hip(width, 10, 3, tiles).At(0, height, 0),
        Repeat(storeys, floor => mason.SidesAndBack(width, 10, 2.2f + floor * 3.6f, White)
            + Spread((int)(width / 3.8f), width - 1, _ => mason.Window(2.4f, 2, White)).At(0, 2.2f + floor * 3.6f, 5)),
        mason.Fine(Gardens.Bed(width - 3, Pink).At(0, 0, 5.9f)));

    private static Shape Yard(Mason mason, float width)
    {
        Paint[] crayons = [StopRed, Orange, BusYellow, GoGreen, Sky, Purple];
        var pencil = Pole(0.16f, 1.3f, White, 4).At(0, -0.4f, 0) + Lathe(4, (0.16f, 0.9f), (0, 1.25f));
        // About two pencils to each unit of length: a width of 53 puts 43 along 21.5, with the six
        // colours repeating in order.
        var fence = Spread((int)(width - 10), width / 2 - 5, i => pencil.Painted(crayons[i % 6]))
            + Box(width / 2 - 5, 0.1f, 0.1f).At(0, 0.6f, 0);
        // Five upright pairs of points, with z switching between 0 and 0.3, give four panels that
        // look like folds.
        var flag = Skin(Enumerable.Range(0, 5).Select(i => new[] { V(i * 0.7f, 0, i % 2 * 0.3f), V(i * 0.7f, 1.7f, i % 2 * 0.3f) }),
            closed: false);
        // The turned copy makes the flag visible from behind. The faces are painted before the
        // flag is moved, because the limit of 0.7 is measured from the pole and picks out the
        // first panel.
        return Pole(0.1f, 11, White).At(9, -0.5f, -5)
            + (flag + flag.InsideOut()).PaintedFaces(face => face.Centre.X < 0.7f ? Navy : BusYellow).At(9.1f, 8.6f, -5)
            + mason.Fine(
                fence.At(width / 4 + 4.5f, 0, -0.4f).Mirrored(), Slab(0.8f, 2.2f, 0.8f, Brick).At(6.6f, -0.4f, -0.4f).Mirrored(),
                Ball(0.42f, 8).At(6.6f, 2.15f, -0.4f).Painted(Cream.With(Finish.StreetLamp)).Mirrored());
    }
}
