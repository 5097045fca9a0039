/*
 * Models the vessels, the buoy and the gulls. Hull shapes the body and its deck, whose height is
 * the freeboard, so cabins and cargo are placed at that same y: 5.5 on the freighter, 1.7 on a
 * trawler, 1.1 on the yacht. Afloat then wraps the shape as a prop without solidity and decides
 * whether it rocks.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>What floats in the harbour. A boat's origin is on the water line, with its bow towards +z.</summary>
public static class Boats
{
    /// <summary>
    /// Order matters: Outskirts takes the last entry for its boats out at sea.
    /// </summary>
    public static IReadOnlyList<Prop> Small { get; } = [Trawler("trawler-red", StopRed), Trawler("trawler-teal", Teal), Yacht()];

    /// <summary>
    /// The 34 containers fill four across (i % 4) and five along (i / 4 % 5), so the first 20 make
    /// a full layer and the other 14 lie on top, 2.6 higher. Stepping the colour by 5 modulo 7 goes
    /// through all seven before it repeats.
    /// </summary>
    public static Prop Freighter { get; } = Afloat("freighter", 1200, Group(
        Hull(14, 70, 5.5f, Navy, Brick), Slab(11, 9, 10, White).At(0, 5.5f, -27), Block(14, 2.8f, 6).At(0, 14.5f, -25.5f).Painted(White),
        Glazing(13, 6).At(0, 16.1f, -25.5f), Glazing(9, 10).At(0, 9, -27).Row(2, 0, 3, 0),
        (Pole(1.8f, 5, BusYellow, 8) + Cylinder(1.85f, 1, 8).At(0, 5, 0).Painted(Ink)).At(0, 14.5f, -30),
        Pole(0.2f, 8, White).At(0, 5.5f, 29),
        Repeat(34, i => Docks.Container(new[] { StopRed, Teal, BusYellow, Blue, Orange, White, GoGreen }[i * 5 % 7], false)
            .At(i % 4 * 2.7f - 4.05f, 5.5f + i / 20 * 2.6f, i / 4 % 5 * 7.4f - 15))));

    public static Prop Buoy { get; } = Afloat("buoy", 300, Lathe(6, (0.8f, -0.2f), (0.8f, 0.4f), (0.3f, 0.5f), (0, 2.2f)).Painted(StopRed));

    /// <summary>A loose ring of birds, which glide round as it is spun.</summary>
    public static Shape Gulls => Repeat(9, i => Gull().Roll(-14).At(-14 - i * 7 % 5 * 5, i * 4 % 7 * 1.3f, 0).Yaw(i * 47));

    /// <summary>
    /// One wing is made of two sloping panels. InsideOut adds its underside, and mirroring gives
    /// the other wing.
    /// </summary>
    private static Shape Gull()
    {
        var wing = Polygon(V(0, 0, 0.25f), V(0.6f, 0.25f, 0.25f), V(0.6f, 0.25f, -0.12f), V(0, 0, -0.2f)).Painted(White)
            + Polygon(V(0.6f, 0.25f, 0.25f), V(1.3f, 0.05f, -0.2f), V(0.6f, 0.25f, -0.12f)).Painted(Silver);
        // All normals point straight up, so the light stays even while the bird banks and turns.
        return ((wing + wing.InsideOut()).Mirrored() + Lathe(4, (0, -0.6f), (0.16f, 0.1f), (0, 0.55f)).Pitch(90).Painted(White))
            .Map(corner => corner with { Normal = Vector3.UnitY });
    }

    /// <summary>
    /// Size decides the rocking: a trawler 12 long reaches z = 6 and rocks, the freighter 70 long
    /// reaches 35 and lies still.
    /// </summary>
    private static Prop Afloat(string name, float hideAt, Shape shape) =>
        new(name, shape) { HideAt = hideAt, Solidity = Solidity.None, Rocking = shape.Max.Z < 10 ? 4 : 0 };

    private static Prop Trawler(string name, Paint paint) => Afloat(name, 450, Group(
        Hull(4, 12, 1.7f, paint, White), Slab(2.8f, 2.4f, 3.2f, Cream).At(0, 1.7f, 0.8f), Glazing(2.2f, 3.2f).At(0, 3.3f, 0.8f),
        Block(3.3f, 0.2f, 3.8f).At(0, 4.1f, 0.8f).Painted(paint), Pole(0.1f, 6, Wood).At(0, 1.7f, -1.6f),
        Bar(0.08f, V(0, 3.4f, -1.6f), V(0, 6, -5.4f), Wood),
        Torus(0.4f, 0.12f, 8, 4).Roll(90).At(1.5f, 2.6f, 0.8f).Painted(Orange).Mirrored(),
        Slab(1.4f, 0.6f, 1.4f, Orange).At(0, 1.7f, -3.8f)));

    private static Prop Yacht()
    {
        // The sails are flat and one-sided, so the yacht adds them a second time inside out.
        var sails = Polygon(V(0, 2.2f, 0.4f), V(0, 11, 0.5f), V(0.7f, 2.3f, -4)).Painted(White)
            + Polygon(V(0, 1.5f, 4.3f), V(0, 10, 0.7f), V(0.8f, 1.9f, 0.9f)).Painted(Coral);
        return Afloat("yacht", 900, Group(
            Hull(2.8f, 9, 1.1f, White, Blue), Slab(1.7f, 0.6f, 3, Cream).At(0, 1.1f, -0.4f), Pole(0.08f, 10.4f, Silver).At(0, 1, 0.55f),
            sails, sails.InsideOut()));
    }

    /// <summary>
    /// Gives panes to the front and back only, 0.06 clear of a cabin of this depth.
    /// </summary>
    private static Shape Glazing(float width, float depth) =>
        new Mason(true).Pane(width, 1, alwaysLit: true).At(0, 0, depth / 2 + 0.06f).MirroredZ();

    /// <summary>
    /// Lofts three outlines that widen from below the water up to the deck.
    /// </summary>
    private static Shape Hull(float beam, float length, float freeboard, Paint side, Paint waterLine)
    {
        // Half the outline, from stern to bow, as fractions of beam and length. Ring mirrors it
        // without the bow point, which lies on the centre line and would come twice, so a ring has
        // nine points.
        Vector2[] plan = [new(0.4f, -0.5f), new(0.5f, -0.3f), new(0.5f, 0.2f), new(0.32f, 0.39f), new(0, 0.5f)];
        // Length shrinks half as much as beam: at scale 0.75 a ring keeps 0.875 of its length.
        Vector3[] Ring(float y, float scale) =>
            [.. plan.Concat(plan[..^1].Reverse().Select(p => p with { X = -p.X }))
                .Select(p => V(p.X * beam * scale, y, p.Y * length * (0.5f + scale / 2)))];
        // Faces that look up become the deck. Of the others, those centred below a quarter of the
        // freeboard take the water line's paint, which is the lowest band.
        return Loft(Ring(-0.3f, 0.75f), Ring(freeboard * 0.25f, 0.88f), Ring(freeboard, 1))
            .PaintedFaces(face => face.Normal.Y > 0.9f ? Wood : face.Centre.Y < freeboard * 0.25f ? waterLine : side);
    }
}
