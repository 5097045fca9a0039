/*
 * Assembles the pieces for playgrounds, the square and the sea front from simple shapes, once
 * each, in static initializers. Many are drawn as a half or a quarter and mirrored, or as one part
 * repeated round an axis, so a change to that part shows in its copies too. Bunting gets its flags
 * from Flag and the two stalls come from Stall, while the rest are written out in place.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>What parks, playgrounds and the square are furnished with.</summary>
public static class Leisure
{
    /// <summary>
    /// Sets the flags and both poles alike, and Yards.Surround asks for sites this far apart, so
    /// that neighbouring strings meet pole to pole.
    /// </summary>
    public const float BuntingSpan = 11.5f;

    /// <summary>
    /// Flag reads this while Bunting is being built. Static initializers run from top to bottom, so
    /// below Bunting it would still be null.
    /// </summary>
    private static readonly Paint[] FlagColours = [StopRed, BusYellow, Sky, White, GoGreen];

    /// <summary>A string of flags that sags along z between two poles.</summary>
    public static Prop Bunting { get; } =
        new("bunting", Repeat(15, Flag) + Pole(0.06f, 4.6f, White, 4).At(0, 0, BuntingSpan / 2).MirroredZ())
        {
            HideAt = 110,
            Solidity = Solidity.None,
            IsSlender = true,
        };

    public static Prop Swings { get; } = Furniture.Small("swings", Group(
        Bar(0.09f, V(2.2f, 0, 1.2f), V(2, 3, 0), StopRed).Mirrored().MirroredZ(), Bar(0.1f, V(-2.1f, 3, 0), V(2.1f, 3, 0), BusYellow),
        (Bar(0.025f, V(0.3f, 3, 0), V(0.3f, 0.6f, 0.2f), Steel).Mirrored() + Block(0.75f, 0.07f, 0.3f).At(0, 0.55f, 0.2f).Painted(Blue))
        .At(0.9f, 0, 0).Mirrored()), 170);

    public static Prop Slide { get; } = Furniture.Small("slide", Group(
        Slab(0.14f, 3.4f, 0.14f, Wood).At(0.8f, 0, 0.8f).Around(4), Block(1.8f, 0.5f, 1.8f).At(0, 1.6f, 0).Painted(Blue),
        Cone(1.7f, 1.1f, 4).At(0, 3.4f, 0).Painted(StopRed),
        ExtrudeX(new Outline((0.9f, 1.9f), (3.8f, 0.3f), (4.6f, 0.25f), (4.6f, 0), (3.7f, 0), (0.9f, 1.55f)), 0.9f).Painted(BusYellow),
        Block(1.5f, 0.08f, 0.1f).At(0, 0.35f, -0.8f).Row(4, 0, 0.35f, 0).Painted(GoGreen)), 170);

    public static Prop Goal { get; } = Furniture.Small("goal", Tube(0.08f, 4, V(-3, 0, 0), V(-3, 2.3f, 0), V(3, 2.3f, 0), V(3, 0, 0))
        + Bar(0.05f, V(3, 2.3f, 0), V(3, 0, -1.4f), White).Mirrored(), 170);

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim and drops inside to 0.5. The water
    /// lies at 0.55 and reaches 5.5, just past the inner wall at 5.4, so no gap shows at its edge.
    /// The jets end at 3.8, well inside. The last scaling brings the outer radius from 6 to 7.5.
    /// </summary>
    public static Prop Fountain { get; } = Furniture.Small("fountain", Group(
        Lathe(16, (6, 0), (6, 0.8f), (5.4f, 0.8f), (5.4f, 0.5f)).Painted(Cream),
        Floor(Outline.Circle(5.5f, 16)).At(0, 0.55f, 0).Painted(Water),
        Lathe(10, (1.1f, 0.5f), (0.5f, 2), (2.6f, 2.7f), (2.6f, 2.9f), (0.4f, 2.8f), (0.3f, 4), (1.3f, 4.5f), (0, 4.5f)).Painted(Cream),
        Tube(0.09f, 4, Bent(1.2f, V(0, 4.5f, 0), V(0.9f, 6.6f, 0), V(2.6f, 4.6f, 0), V(3.8f, 0.5f, 0))).Around(8)
            .Painted(Sky.Lighter(0.55f))).Scaled(1.25f), 300);

    public static IReadOnlyList<Prop> Stalls { get; } = [Stall("stall-red", StopRed, Lime), Stall("stall-teal", Teal, Orange)];

    public static Prop Duck { get; } =
        new("duck", Ball(0.35f, 6).Scaled(0.8f, 0.6f, 1.2f).At(0, 0.12f, 0) + Ball(0.17f, 6).At(0, 0.45f, 0.3f)
        + Block(0.12f, 0.05f, 0.2f).At(0, 0.4f, 0.5f).Painted(Orange))
        {
            Rocking = 9,
            Solidity = Solidity.None,
        };

    /// <summary>A fairground wheel on the sea front, seen from all over the town.</summary>
    public static Prop BigWheel { get; } = new("big-wheel", Group(
        Bar(0.45f, V(8, 0, 3), V(0, 20, 1.6f), White).Mirrored().MirroredZ(), Slab(22, 3, 9, Wood).At(0, -3, 0),
        (Torus(17, 0.28f, 24, 4).Pitch(90).Painted(StopRed)
            + Repeat(12, i => Bar(0.14f, default, V(0, 17, 0), Cream.With(Finish.StreetLamp)).Roll(i * 30)))
        .At(0, 20, 1.2f).MirroredZ(),
        Repeat(12, i => (Pole(1.1f, 1, White, 6, 1.3f) + Cone(1.4f, 0.7f, 6).At(0, 1.7f, 0))
            .Painted(i % 3 == 0 ? BusYellow : i % 3 == 1 ? Sky : Pink)
            .At(new Vector3(Outline.Direction(i * 30) * 17, 0) + V(0, 17.6f, 0)))))
    {
        // The rim tops out about 37 up, so the wheel is drawn much farther off than the
        // playground. Its cabins are moved round the rim but not turned with it, so they all hang
        // upright.
        HideAt = 1200,
        Solidity = Solidity.None,
    };

    private static Shape Flag(int index)
    {
        // The sag is a parabola, 0 at both ends and 1 in the middle: the string hangs at 4.5 by
        // the poles and at 3.5 halfway, where share is 0.5.
        static Vector3 Hung(float share) => V(0, 4.5f - 4 * share * (1 - share), (share - 0.5f) * BuntingSpan);
        var flag = Polygon(Hung(index / 15f), Hung((index + 1) / 15f), Hung((index + 0.5f) / 15) + V(0.1f, -0.75f, 0));
        // The copy turned inside out lets a flag be seen from both sides, and the upright normals
        // light both sides alike.
        return (flag + flag.InsideOut()).Painted(FlagColours[index % 5]).Map(corner => corner with { Normal = Vector3.UnitY });
    }

    /// <summary>
    /// The trays stand at 0.85, sunk 0.05 into a counter 0.9 high, so they never seem to float.
    /// Even ones take the produce colour, odd ones a mix of canvas and yellow.
    /// </summary>
    private static Prop Stall(string name, Paint canvas, Paint produce) => Furniture.Small(name, Group(
        Slab(3.6f, 0.9f, 1.6f, Wood), Slab(0.09f, 2.6f, 0.09f, Cream).At(1.75f, 0, 0.9f).Mirrored().MirroredZ(),
        new Mason(true).Awning(4, canvas, 1.3f).At(0, 3.2f, 0).MirroredZ(),
        Spread(4, 3.4f, i => Slab(0.72f, 0.28f, 1.2f, i % 2 == 0 ? produce : canvas.Mix(BusYellow, 0.4f), 0.1f)).At(0, 0.85f, 0)), 200);
}
