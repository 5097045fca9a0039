/*
 * Models the contents of the fields, mostly as props made once. Small animals and bales go through
 * Furniture.Small, while fence and hedgerow are lengths to be set end to end along z. Crop builds
 * a patch for the paints and height it is given, from cross-sections that Ridge supplies. Sails is
 * kept apart from the windmill because it turns, and it is built anew at each read.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>What fills the fields: animals, bales, crops, fences and the windmill.</summary>
public static class Farm
{
    /// <summary>
    /// The patches are 1.08 wide on a body of 1.05, so they show just outside it.
    /// </summary>
    public static Prop Cow { get; } = Furniture.Small("cow", Group(
        Block(1.05f, 1.05f, 2.1f, 0.25f).At(0, 0.65f, 0), Block(1.08f, 0.6f, 0.6f, 0.2f).At(0, 1.12f, 0.35f).Painted(Rubber),
        Block(1.08f, 0.45f, 0.5f).At(0, 0.9f, -0.5f).Painted(Rubber), Legs(0.24f, 0.32f, 0.72f, White),
        Block(0.6f, 0.62f, 0.7f, 0.14f).At(0, 1.25f, 1.25f), Block(0.52f, 0.34f, 0.25f).At(0, 1.27f, 1.62f).Painted(Pink),
        Block(1.05f, 0.16f, 0.1f).At(0, 1.65f, 1.1f).Painted(Rubber), Sheet(0.09f, 0.09f, Ink).At(0.14f, 1.68f, 1.61f).Mirrored(),
        Lathe(3, (0.07f, 0), (0, 0.26f)).At(0.2f, 1.85f, 1.15f).Painted(Straw).Mirrored()).Scaled(1.15f), 190);

    public static Prop Sheep { get; } = Furniture.Small("sheep", Group(
        Foliage(0.62f, 3, Cream.Lighter(0.4f)).Scaled(1, 0.9f, 1.3f).At(0, 0.9f, 0), Legs(0.12f, 0.22f, 0.4f, Charcoal),
        Block(0.32f, 0.36f, 0.46f).Pitch(20).At(0, 0.95f, 0.85f).Painted(Charcoal),
        Block(0.66f, 0.1f, 0.1f).At(0, 1.2f, 0.8f).Painted(Charcoal)).Scaled(1.15f), 170);

    /// <summary>
    /// Rolling lays the cylinder along x, and the shift by half its length centres it again. With
    /// radius 0.95 and its axis at 0.8, it sinks 0.15 into the ground.
    /// </summary>
    public static Prop Bale { get; } = Furniture.Small("bale", Cylinder(0.95f, 1.5f, 8, 0.15f).Roll(90).At(0.75f, 0.8f, 0)
        .PaintedFaces(face => MathF.Abs(face.Normal.X) > 0.9f ? Straw.Darker(0.12f) : Straw.Lighter(0.15f)), 220);

    /// <summary>
    /// Four sections of 3.5 start at y = -1 and end at 13, where the dome sits. The sunken metre
    /// hides gaps on uneven ground.
    /// </summary>
    public static Prop Silo { get; } =
        new("silo", Repeat(4, i => Pole(2.8f, 3.5f, i % 2 == 0 ? Silver : Silver.Darker(0.08f), 12).At(0, i * 3.5f - 1, 0))
        + Dome(2.9f).At(0, 13, 0).Painted(StopRed) + Slab(0.6f, 13, 0.2f, Slate).At(0, 0, 2.8f))
        {
            HideAt = 700,
            Solidity = Solidity.Building,
        };

    public static Prop Fence { get; } = new("fence", Slab(0.2f, 1.7f, 0.2f, Wood.Darker(0.1f)).At(0, -0.4f, -1.9f)
        + Bar(0.09f, V(0, 0.5f, -2), V(0, 0.5f, 2), Wood.Lighter(0.15f)).Row(2, 0, 0.5f, 0))
    {
        // The length is 4 but has one post, at z = -1.9; the next length supplies the next post.
        Footprint = Prop.Centred(0.2f, 4),
        HideAt = 160,
        IsSlender = true,
    };

    public static Prop Hedgerow { get; } = new("hedgerow", Repeat(4, i =>
        Foliage(1.25f, i, Leaf.Mix(Pine, i % 2 * 0.3f), 0).Scaled(1, 1 + i % 3 * 0.12f, 1.5f).At(0, 0.7f, i * 2.5f - 3.75f)))
    {
        // From 90 onwards one tapered slab replaces the four bushes. It is 10.4 long on a
        // footprint of 10, so neighbours overlap and no gap shows.
        Far = Slab(2.2f, 2.1f, 10.4f, Leaf).Tapered(0.4f, 1).At(0, -0.4f, 0).Painted(Pine, Leaf),
        SwitchAt = 90,
        HideAt = 380,
        Footprint = Prop.Centred(1.6f, 10),
        // Its core is solid; the leaves that bulge from it give way.
        Yields = true,
    };

    /// <summary>The mill without its sails, which turn.</summary>
    public static Prop Windmill { get; } = Mason.Build("windmill", 10, 10, mason => Group(
        Lathe(8, (5.2f, -2), (5, 3)).Flat().Painted(Stone), Lathe(8, (4.8f, 3), (2.9f, 16)).Flat().Painted(Cream.Darker(0.08f), Cream),
        Cylinder(6.2f, 0.3f, 8).At(0, 4, 0).Painted(Bark), Dome(3.5f, 8).At(0, 16, 0).Painted(Brick),
        Cylinder(3.6f, 0.4f, 8).At(0, 15.7f, 0).Painted(Bark),
        mason.Door(Pine, 1.6f, 2.6f).At(0, 0, 4.7f), mason.PlainWindow(1, 1.4f, Bark).Pitch(-8).At(0, 9, 3.65f).Around(4),
        Bar(0.45f, V(0, 17, 2), V(0, 17, 6.7f), Bark)).At(0, 0, -5), hideAt: 1400);

    /// <summary>
    /// The sails turn about the origin, which is the hub. Each has an arm of 12, with the cloth on
    /// one side of it from 2.8 outwards, backed by six battens. The 25 degrees keep the cross from
    /// standing upright.
    /// </summary>
    public static Shape Sails =>
        Repeat(4, i => (Block(0.35f, 12, 0.3f).Painted(Bark) + Block(2.4f, 9, 0.1f).At(1.35f, 2.8f, 0).Painted(White)
        + Block(2.6f, 0.14f, 0.22f).At(1.3f, 2.8f, 0).Row(6, 0, 1.78f, 0).Painted(Wood)).Roll(i * 90 + 25));

    /// <summary>A patch of three rows of a crop.</summary>
    public static Prop Crop(string name, Paint foot, Paint top, float height) => new(name, Spread(3, 6, _ =>
        Skin([Ridge(-3, height * 0.75f), Ridge(-1, height), Ridge(1, height), Ridge(3, height * 0.75f)], closed: false)
        + Polygon(Ridge(3, height * 0.75f)).MirroredZ()).Painted(foot, top)
        .Map(corner => corner with { Normal = Vector3.Normalize(corner.Normal + V(0, 2.5f, 0)) }))
    {
        // Plants are no obstacle and soon vanish with distance.
        HideAt = 140,
        Solidity = Solidity.None,
        IsFlat = true,
    };

    /// <summary>
    /// One cross-section of a crop row: foot, top, foot, with the feet 0.3 below ground. Crop joins
    /// four of these, and the outer two have three quarters of the height. The factor 0.96 pulls
    /// the outer tops in from z = 3 to 2.88, so the ends lean.
    /// </summary>
    private static Vector3[] Ridge(float z, float height) => [V(0.75f, -0.3f, z), V(0, height, z * 0.96f), V(-0.75f, -0.3f, z)];

    /// <summary>
    /// One leg becomes four by mirroring in x and z. It is a bar with four sides, and a radius of
    /// 0.7 times the thickness gives sides of about that thickness.
    /// </summary>
    private static Shape Legs(float thickness, float across, float along, Paint paint) =>
        Pole(thickness * 0.7f, 1, paint, 4).At(across, -0.2f, along).Mirrored().MirroredZ();
}
