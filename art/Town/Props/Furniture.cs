/*
 * Models the street furniture as props that are made once and then placed many times. Three
 * helpers finish most of them: Small sets only the viewing distance, Sign mounts a plate and
 * emblem on a post, and Light adds a pool of light to a lamp. Small also serves Docks and Farm, so
 * a change to it reaches their props too.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>What stands on footpaths and verges. Each faces +z, towards the road.</summary>
public static class Furniture
{
    /// <summary>
    /// These must stay above the props: static initialisers run from top to bottom, and a prop made
    /// earlier would get an unset paint.
    /// </summary>
    private static readonly Paint Iron = Navy.Mix(Charcoal, 0.5f), Bulb = Cream.With(Finish.StreetLamp);

    /// <summary>
    /// The reach of 2.2 is the z of the bulb, so the pool lies right under it. Its brightness is (1
    /// - d / 8) to the power 1.5: full at the centre, about 0.42 at 3.5 and nothing at the rim of
    /// 8. That is worked out before the pool is moved, while d still counts from its own centre.
    /// </summary>
    public static Prop Lamp { get; } = Light("lamp", 2.2f, Group(
        Pole(0.2f, 1.3f, Slate, 6, 0.15f).At(0, -0.3f, 0),
        Tube(0.09f, 5, Bent(0.9f, V(0, 1, 0), V(0, 7, 0), V(0, 7.2f, 1.9f))).Painted(Slate),
        Block(0.55f, 0.2f, 1.1f).Tapered(0.6f, 0.8f).At(0, 7.15f, 2.2f).Painted(Slate),
        Block(0.42f, 0.16f, 0.85f).At(0, 6.99f, 2.2f).Painted(Bulb)));

    /// <summary>
    /// The two bulbs hang at x = 0.7 and -0.7 but share one pool, a little in front of the post.
    /// </summary>
    public static Prop Lantern { get; } = Light("lantern", 0.8f, Group(
        Lathe(6, (0.24f, -0.3f), (0.22f, 0.8f), (0.09f, 1.1f), (0.07f, 4.5f)).Painted(Iron),
        Box(1.5f, 0.09f, 0.09f).At(0, 4.3f, 0).Painted(Iron),
        (Lathe(4, (0, 4.35f), (0.2f, 4.35f), (0.34f, 4.95f)).Painted(Bulb) + Cone(0.44f, 0.35f, 4).At(0, 4.95f, 0).Painted(Iron))
        .At(0.7f, 0, 0).Mirrored()));

    /// <summary>
    /// Seat and back are two planks each; the second plank of the back sits higher and further
    /// back, so it leans.
    /// </summary>
    public static Prop Bench { get; } = Small("bench", Group(
        Block(2, 0.07f, 0.22f).At(0, 0.45f, -0.05f).Row(2, 0, 0, 0.26f).Painted(Wood),
        Box(2, 0.17f, 0.06f).At(0, 0.7f, -0.22f).Row(2, 0, 0.22f, -0.04f).Painted(Wood),
        (Slab(0.08f, 0.45f, 0.5f, Iron).At(0, 0, 0.05f) + Slab(0.08f, 1, 0.08f, Iron).At(0, 0, -0.3f)).At(0.8f, 0, 0).Mirrored()), 85);

    public static Prop PicnicTable { get; } = Small("picnic-table", Group(
        Block(2.2f, 0.09f, 0.9f).At(0, 0.75f, 0), Block(2.2f, 0.08f, 0.32f).At(0, 0.42f, 0.8f).MirroredZ(),
        Block(0.1f, 0.9f, 1.7f).Tapered(1, 0.3f).At(0.8f, -0.15f, 0).Mirrored()).Painted(Wood));

    public static Prop Bin { get; } =
        Small("bin", Pole(0.3f, 0.85f, Pine, 8, 0.35f) + Cone(0.39f, 0.2f, 8, 0.2f).At(0, 0.85f, 0).Painted(Iron), 70);

    public static Prop Hydrant { get; } = Small("hydrant", Lathe(6, (0.2f, 0), (0.16f, 0.6f), (0.24f, 0.62f), (0, 0.9f)).Painted(StopRed)
        + Box(0.55f, 0.14f, 0.14f).At(0, 0.45f, 0).Painted(Silver), 65);

    /// <summary>
    /// The bed starts at 0.45, just under the rim at 0.5, so no gap shows.
    /// </summary>
    public static Prop Planter { get; } =
        Small("planter", Slab(2.8f, 0.5f, 1.1f, Cream) + Gardens.Bed(2.6f, Berry.Lighter(0.2f)).At(0, 0.45f, 0), 90);

    /// <summary>
    /// The parasol's stripes come from the angle of each face, counted in eighths of a turn from -4
    /// to 4. Adding 8.5 keeps the number positive, so the cast rounds down throughout, and
    /// neighbouring eighths alternate between even and odd.
    /// </summary>
    public static Prop CafeTable { get; } = Small("cafe-table", Group(
        Pole(0.04f, 2.5f, White, 4), Cylinder(0.55f, 0.06f, 8).At(0, 0.75f, 0).Painted(White),
        (Slab(0.42f, 0.45f, 0.42f, Wood) + Slab(0.42f, 0.9f, 0.06f, Wood).At(0, 0, 0.22f)).At(0, 0, 0.9f).Around(3),
        Cone(1.5f, 0.6f, 8).Flat().At(0, 2.2f, 0)
            .PaintedFaces(face => (int)(MathF.Atan2(face.Centre.X, face.Centre.Z) * 4 / MathF.PI + 8.5f) % 2 == 0 ? Coral : White)));

    public static Prop Shelter { get; } = new("shelter", Group(
        Slab(0.12f, 2.9f, 0.12f, Iron).At(2, -0.3f, 0.55f).Mirrored().MirroredZ(),
        ExtrudeX(new Outline((-0.85f, 2.55f), (1.05f, 2.55f), (0.95f, 2.78f), (0.1f, 2.95f), (-0.75f, 2.78f)), 4.6f, 0.05f)
            .Painted(BusYellow),
        Box(3.9f, 1.9f, 0.05f).At(0, 1.35f, -0.55f).Painted(Sky.Lighter(0.25f), Sky.Lighter(0.7f)),
        Box(0.08f, 1.9f, 1).At(2, 1.35f, 0).Painted(Cream.With(Finish.ShopWindow)).Mirrored(),
        Poster.At(0, 0, 0.05f).MirroredZ().Yaw(90).At(2, 1.35f, 0).Mirrored(),
        Block(3, 0.08f, 0.4f).At(0, 0.45f, -0.25f).Painted(Wood),
        new Mason(true).Sign("BUS STOP", 2.4f, 0.45f, Navy, White).At(0, 2.62f, 0.88f)))
    {
        // The footprint takes in posts and panels; the roof, 4.6 wide, hangs over it.
        Footprint = Prop.Centred(4.2f, 1.3f),
        HideAt = 200,
        // Solid as a house is, so that the cameras keep out from under its roof.
        Solidity = Solidity.Building,
    };

    /// <summary>
    /// The strips lie 0.01 in front of the triangle, and the triangle 0.015 in front of the plate,
    /// so that each layer shows.
    /// </summary>
    public static Prop CrossingSign { get; } = Sign("crossing-sign", Outline.Rectangle(0.85f, 0.85f).Rounded(0.12f, 1), Blue,
        Fill(new Outline((-0.33f, -0.28f), (0.33f, -0.28f), (0, 0.33f)))
            + Spread(3, 0.45f, _ => Sheet(0.08f, 0.14f, Ink)).At(0, -0.17f, 0.01f));

    public static Prop SpeedSign { get; } = Sign("speed-sign", Outline.Circle(0.48f), StopRed,
        Fill(Outline.Circle(0.37f)) + Text("50", 0.34f).At(0, 0, 0.01f).Painted(Ink));

    /// <summary>
    /// A circle of four sides is a square, with its corners then rounded.
    /// </summary>
    public static Prop SchoolSign { get; } = Sign("school-sign", Outline.Circle(0.62f, 4).Rounded(0.1f, 1), BusYellow,
        Text("SCHOOL", 0.2f, 0.76f).Painted(Ink));

    /// <summary>The sun over a hill.</summary>
    private static Shape Poster => Group(
        Sheet(0.84f, 1.7f, Sky), Fill(Outline.Circle(0.22f, 8)).At(0.1f, 0.4f, 0.01f).Painted(BusYellow),
        Fill(new Outline((-0.42f, -0.85f), (0.42f, -0.85f), (0.42f, -0.3f), (-0.1f, 0), (-0.42f, -0.2f))).At(0, 0, 0.01f).Painted(GoGreen));

    /// <summary>
    /// Solidity and footprint stay at the defaults of Prop; a caller that needs others builds its
    /// own, as the shelter does.
    /// </summary>
    public static Prop Small(string name, Shape shape, float hideAt = 110) => new(name, shape) { HideAt = hideAt };

    /// <summary>
    /// The post stands 0.07 behind the plate, so it never cuts through the face, and the plate is
    /// added again inside out in steel as its back. An emblem must be drawn about the origin, since
    /// it moves up to 2.6 with the plate.
    /// </summary>
    private static Prop Sign(string name, Outline outline, Paint paint, Shape emblem) =>
        new(name, Pole(0.05f, 3, Steel, 4).At(0, -0.3f, -0.07f)
        + (Fill(outline).Painted(paint) + Fill(outline).InsideOut().Painted(Steel) + emblem.At(0, 0, 0.015f)).At(0, 2.6f, 0))
        {
            Footprint = Prop.Centred(0.2f, 0.2f),
            HideAt = 120,
        };

    // The pool of light is a disc that fades to black, added to the ground at dusk.
    private static Prop Light(string name, float reach, Shape post) => new(name, post + Lathe(10, (8, 0), (3.5f, 0), (0, 0))
        .Painted(White.With(new Finish("halo")))
        .Map(corner => corner with { Rgb = V(0.42f, 0.32f, 0.16f) * MathF.Pow(MathF.Max(0, 1 - corner.Position.Length() / 8), 1.5f) })
        .At(0, 0.06f, reach))
    {
        // Only the post takes up ground; the lamp's arm and the pool of light reach beyond the
        // footprint.
        Footprint = Prop.Centred(0.4f, 0.4f),
        HideAt = 170,
    };
}
