/*
 * Models the dockside: crane, containers, tank, lighthouse, small goods and railing, each made
 * once, and the sides of a bridge, made for the bridge that is passed in. Container is shared by
 * the stacks, the crane's load and the freighter's cargo in Boats. It has a ribbed form for close
 * views and a plain one for distance or bulk. Several figures in one prop depend on each other, so
 * heights and offsets must change together.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>The harbour's gear.</summary>
public static class Docks
{
    /// <summary>
    /// The jib stands at (0, 16, 1), so its tip at (0, 16, 22) comes to (0, 32, 23), where the
    /// cables meet. The hoist cable drops from there to y = 17, the top of the hanging container:
    /// 14.4 plus its height of 2.6.
    /// </summary>
    public static Prop Crane { get; } = new("crane", Group(
        Bar(0.55f, V(4, 0, 4), V(2.2f, 12, 2.2f), StopRed).Around(4),
        Bar(0.25f, V(3.4f, 4, 3.4f), V(-2.5f, 10, 2.5f), StopRed).Mirrored().Around(4),
        Slab(1.6f, 0.9f, 2.4f, Charcoal).At(4, 0, 4).Around(4), Block(6, 1, 6).At(0, 11.6f, 0).Painted(Charcoal),
        Block(5, 4, 8, 0.3f).At(0, 12.6f, -1).Painted(BusYellow), new Mason(true).Pane(3.8f, 1.6f).At(0, 15, 3.05f),
        Block(4.4f, 2.4f, 2.4f).At(0, 13, -6).Painted(Slate), Jib().At(0, 16, 1),
        Bar(0.25f, V(1.6f, 16.6f, -2), V(0, 25, -2), BusYellow).Mirrored(), Bar(0.08f, V(0, 25, -2), V(0, 32, 23), Ink),
        Bar(0.08f, V(0, 25, -2), V(0, 15.4f, -6.5f), Ink), Bar(0.08f, V(0, 32, 23), V(0, 17, 23), Ink),
        Container(Teal, true).At(0, 14.4f, 23)))
    {
        // Footprint and hull cover the legs up to a height of 12; the jib and its load hang far
        // outside them.
        HideAt = 1200,
        Solidity = Solidity.Building,
        Footprint = Prop.Centred(9.6f, 10.4f),
        Hull = [new(9.6f, 12, 10.4f)],
    };

    public static IReadOnlyList<Prop> Containers { get; } =
    [
        Stack("containers-a", StopRed, Blue, BusYellow), Stack("containers-b", Teal, Orange, White, Navy, StopRed),
        Stack("containers-c", Blue, GoGreen),
    ];

    public static Prop Tank { get; } = new("tank", Group(
        Pole(7, 9, White, 16), Pole(7.06f, 1.4f, Blue, 16).At(0, 6, 0), Lathe(16, (7.2f, 9), (0, 10.6f)).Painted(Silver),
        Slab(0.8f, 9.8f, 0.3f, BusYellow).At(0, 0, 7.1f)))
    {
        // Three crossed boxes stand in for the round wall of radius 7. Their corners stick out by
        // about half a unit at most.
        HideAt = 600,
        Solidity = Solidity.Building,
        Hull = [new(13.4f, 10, 7), new(7, 10, 13.4f), new(10.4f, 10, 10.4f)],
    };

    /// <summary>
    /// Each ring is 4.4 high and starts at the radius where the one below ends: 3.8 to 3.5, then
    /// 3.5 to 3.2. Five rings reach y = 22, where the gallery sits.
    /// </summary>
    public static Prop Lighthouse { get; } = new("lighthouse", Group(
        Repeat(5, i => Blob(5, i, 0.2f, 0).Scaled(1, 0.6f, 1).At(4.5f, -1, 0).Yaw(i * 72)).Painted(Slate, Stone),
        Repeat(5, i => Pole(3.8f - i * 0.3f, 4.4f, i % 2 == 0 ? White : StopRed, 12, 3.5f - i * 0.3f).At(0, i * 4.4f, 0)),
        Cylinder(3.4f, 0.6f).At(0, 22, 0).Painted(Ink), Pole(1.8f, 2.8f, Butter.Glowing, 8).At(0, 22.6f, 0),
        Cone(2.5f, 2.2f, 8).At(0, 25.4f, 0).Painted(StopRed)))
    {
        HideAt = 1400,
        Solidity = Solidity.None,
    };

    public static Prop Bollard { get; } =
        Furniture.Small("bollard", Lathe(6, (0.3f, 0), (0.22f, 0.45f), (0.4f, 0.6f), (0, 0.75f)).Painted(Charcoal));

    /// <summary>
    /// The smallest crate stands on the first, hence y = 1.5.
    /// </summary>
    public static Prop Crates { get; } =
        Furniture.Small("crates", Crate(1.5f) + Crate(1.2f).Yaw(20).At(1.7f, 0, 0.2f) + Crate(1).Yaw(-15).At(0.1f, 1.5f, 0), 140);

    public static Prop Barrels { get; } = Furniture.Small("barrels", Repeat(3, i =>
        (Cylinder(0.42f, 1.1f, 8).Painted(i == 0 ? Orange : Blue) + Pole(0.44f, 0.2f, White, 8).At(0, 0.45f, 0)).At(0.55f, 0, 0)
            .Yaw(i * 120)));

    /// <summary>A length of sea-front railing.</summary>
    public static Prop Railing { get; } = new("railing", Slab(0.22f, 1.25f, 0.22f, White).At(0, 0, -1.9f).Row(2, 0, 0, 2)
        + Bar(0.05f, V(0, 0.55f, -2), V(0, 0.55f, 2), Teal).Row(2, 0, 0.5f, 0))
    {
        // A length is 4 long with posts at z = -1.9 and 0.1, so the next length's post follows at
        // 2.1 and the spacing stays even.
        Footprint = Prop.Centred(0.3f, 4),
        IsSlender = true,
    };

    /// <summary>
    /// Ribs go on both long sides and bars on both ends. They stand 0.02 off the body, at 1.27
    /// against 1.25 and 3.52 against 3.5, because sheets in the same plane would flicker.
    /// </summary>
    public static Shape Container(Paint paint, bool ribbed) => Block(2.5f, 2.6f, 7).Painted(paint.Darker(0.1f), paint) + (ribbed
        ? Spread(9, 6.6f, _ => Sheet(0.25f, 2.2f, paint.Darker(0.25f))).At(0, 1.3f, 1.27f).Yaw(90).Mirrored()
            + Spread(4, 2.2f, _ => Sheet(0.07f, 2.3f, Silver)).At(0, 1.3f, 3.52f).MirroredZ()
        : Shape.Empty);

    /// <summary>A bridge along z, without its road: three stone arches and two parapets.</summary>
    public static Prop BridgeSides(Bridge bridge)
    {
        float Deck(float z) => bridge.RiseAt(bridge.Middle[0, z]);
        // 37 points make 36 steps, 12 to each of the three arches.
        var along = Enumerable.Range(0, 37).Select(i => bridge.Span * (i / 36f - 0.5f)).ToList();
        // The underside of the arches. At i = 0, 12, 24 and 36 the sine is negative, and Max turns
        // it to 0, since a root of it would be NaN: that is a pier's foot, below the water. At i =
        // 6 the sine is 1, and the crown comes 0.5 under the deck.
        float Soffit(float z, int i) => float.Lerp(TownPlan.WaterLevel - 0.5f, Deck(z) - 0.5f,
            MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * (i % 12 - 0.6f) / 10.8f))));
        // Runs along the bottom edge, then back along the top, so that the outline closes without
        // crossing itself.
        Shape Wall(Func<float, int, float> bottom, float top, float width) =>
            ExtrudeX(new Outline([.. along.Select((z, i) => (z, bottom(z, i))),
                .. Enumerable.Reverse(along).Select(z => (z, Deck(z) + top))]), width);
        var parapet = Wall((z, _) => Deck(z) - 0.3f, 1.1f, 0.6f).At(Bridge.HalfWidth, 0, 0).Mirrored();
        // Pillars with lamps stand where i divides by 12, over the ends and the piers, so four to
        // a side.
        var shape = Group(
            Wall(Soffit, -0.25f, 2 * Bridge.HalfWidth + 0.4f).Painted(Stone.Darker(0.2f), Sand), parapet.Painted(Brick.Lighter(0.1f)),
            Wall((z, _) => Deck(z) + 1.1f, 1.28f, 0.85f).At(Bridge.HalfWidth, 0, 0).Mirrored().Painted(Cream),
            Group(along.Where((_, i) => i % 12 == 0).Select(z => (Slab(1.2f, 2.2f, 1.2f, Cream) + Pole(0.08f, 2, Ink).At(0, 2.2f, 0)
                + Ball(0.4f, 8).At(0, 4.4f, 0).Painted(Cream.With(Finish.StreetLamp))).At(Bridge.HalfWidth, Deck(z) - 0.3f, z)))
                    .Mirrored());
        return new Prop("bridge", shape)
        {
            HideAt = 500,
            // The parapets, as far as the pillars at their ends.
            Hull = [.. new Obstacle(0.8f, bridge.Rise + 1.3f, bridge.Span + 1.2f, Bridge.HalfWidth).Mirrored],
            Footprint = Prop.Centred(20, bridge.Span + 2),
        };
    }

    /// <summary>
    /// Two containers to a layer, one layer per pair of paints; with an odd count the last lies
    /// alone on top. Five paints give three layers. The shift by i % 3 keeps the ends from lining
    /// up.
    /// </summary>
    private static Prop Stack(string name, params Paint[] paints)
    {
        Shape Make(bool near) => Repeat(paints.Length, i =>
            Container(paints[i], near).At(i % 2 * 2.7f - 1.35f, i / 2 * 2.6f, i % 3 * 0.25f));
        return new Prop(name, Make(true)) { Far = Make(false), HideAt = 380, Solidity = Solidity.Building };
    }

    /// <summary>
    /// The boards stand 0.01 proud of the crate on all four sides.
    /// </summary>
    private static Shape Crate(float size) => Slab(size, size, size, Wood.Darker(0.12f))
        + Sheet(size * 0.8f, size * 0.24f, Wood.Lighter(0.2f)).At(0, size * 0.22f, size / 2 + 0.01f).Row(3, 0, size * 0.28f, 0).Around(4);

    /// <summary>
    /// Two lower beams and one upper beam close in on the tip. Each brace runs from a lower beam at
    /// (i + 1) / 8 back to the upper one at i / 8, so the braces slant.
    /// </summary>
    private static Shape Jib() => Group(
        Bar(0.22f, V(1.2f, 0, 0), V(0.2f, 16, 22), BusYellow).Mirrored(), Bar(0.22f, V(0, 2.4f, -0.6f), V(0, 16.2f, 22), BusYellow),
        Repeat(7, i => Bar(0.1f, Vector3.Lerp(V(1.2f, 0, 0), V(0.2f, 16, 22), (i + 1) / 8f),
            Vector3.Lerp(V(0, 2.4f, -0.6f), V(0, 16.2f, 22), i / 8f), BusYellow))
        .Mirrored());
}
