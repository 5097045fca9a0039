/*
 * Builds the props that mark out a level's road. Most are single shapes, but the gate and the turn
 * signs are returned as named nodes so that the boom and the chevrons stay separate from what
 * holds them. Striped makes the red and white boards for both the barrier and the gate. Flat
 * markings are set slightly in front of their boards, and Around(2) repeats them on the back where
 * both sides are seen.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Props;

/// <summary>What stands on the road of a level: cones, barriers, signs, a gate and the finish. Each stands on y = 0 and spans x.</summary>
public sealed class Roadworks : IModelRecipe
{
    public IEnumerable<ModelFile> Models() =>
    [
        ModelFile.Of("props/cone", TrafficCone),
        ModelFile.Of("props/drum", Drum),
        ModelFile.Of("props/barrier", Barrier),
        new("props/gate", Gate),
        ModelFile.Of("props/finish", FinishArch),
        ModelFile.Of("props/parcel", Parcel),
        new("props/turn-left", () => TurnSign(0)),
        new("props/turn-right", () => TurnSign(180)),
    ];

    /// <summary>
    /// Faces are coloured by the height of their centres, so the white band needs profile points at
    /// 0.32 and 0.54; moving one means changing the test too.
    /// </summary>
    public static Shape TrafficCone() => Block(0.56f, 0.07f, 0.56f, 0.025f).Painted(Orange.Darker(0.15f))
        + Lathe(10, (0.22f, 0.07f), (0.165f, 0.32f), (0.115f, 0.54f), (0.06f, 0.8f), (0, 0.82f))
            .PaintedFaces(face => face.Centre.Y is > 0.32f and < 0.54f ? White : Orange);

    /// <summary>
    /// Rings lie 0.19 apart, so the division gives the number of the band from the bottom. A face
    /// centred at 0.365 gives 1.5, cut to 1, and is white.
    /// </summary>
    private static Shape Drum() => Cylinder(0.42f, 0.08f, 10, 0.03f).Painted(Rubber)
        + Lathe(10, [.. Enumerable.Range(0, 6).Select(i => (0.34f - i * 0.014f, 0.08f + i * 0.19f)), (0.2f, 1.08f), (0, 1.08f)])
            .PaintedFaces(face => (int)((face.Centre.Y - 0.08f) / 0.19f) is 1 or 3 ? White : Orange);

    private static Shape Striped(float length, float height, float depth)
    {
        // Fits whole stripes only: 2.4 / (0.26 * 2.2) is 4.19, so 4. The length must be at least
        // 2.2 times the height, or the count is 0 and the division below has no usable result. A
        // stripe is 1.8 heights wide, so neighbours don't touch.
        var count = (int)(length / (height * 2.2f));
        var stripe = Fill(new Outline((-0.9f, -0.46f), (0.1f, -0.46f), (0.9f, 0.46f), (-0.1f, 0.46f))).Scaled(height, height, 1);
        return Box(length, height, depth, 0.012f).Painted(White)
            + stripe.At(length * (0.5f / count - 0.5f), 0, depth / 2 + 0.006f).Row(count, length / count, 0, 0).Around(2).Painted(StopRed);
    }

    /// <summary>
    /// The second board hangs 0.42 above the first, and the leg with its foot and lamp is mirrored
    /// to the other end.
    /// </summary>
    private static Shape Barrier() => Striped(2.4f, 0.26f, 0.12f).At(0, 0.5f, 0).Row(2, 0, 0.42f, 0)
        + (Block(0.09f, 1.15f, 0.07f).Painted(Steel) + Block(0.22f, 0.12f, 0.8f, 0.04f).Painted(Rubber)
            + Extrude(Outline.Circle(0.12f, 10), 0.1f, 0.03f).At(0, 1.24f, 0).Painted(BusYellow.Glowing)).At(0.95f, 0, 0).Mirrored();

    /// <summary>
    /// The boom is modelled from its pivot, reaching from -0.1 to 5.9, so turning its node raises
    /// it about the post. At z = 0.3 it and its dark end piece clear the post's front at 0.225.
    /// </summary>
    private static IEnumerable<Node> Gate() =>
    [
        new("Post", Block(0.5f, 1.3f, 0.45f, 0.06f).Painted(BusYellow) + Block(0.62f, 0.12f, 0.58f, 0.03f).Painted(Charcoal)
            + Ball(0.1f, 8).At(0, 1.33f, 0).Painted(StopRed.Glowing)),
        Node.Placed("Boom", Striped(6, 0.2f, 0.08f).At(2.9f, 0, 0)
            + Box(0.5f, 0.3f, 0.14f, 0.04f).At(-0.1f, 0, 0).Painted(Charcoal), V(0, 1.05f, 0.3f)),
    ];

    /// <summary>
    /// The straps are 0.015 wider and 0.01 taller than the crate, so they show on its sides and
    /// top.
    /// </summary>
    private static Shape Parcel() => Block(0.62f, 0.8f, 0.62f, 0.03f).Painted(Wood, Wood.Lighter(0.3f))
        + (Block(0.12f, 0.81f, 0.635f) + Block(0.635f, 0.81f, 0.12f)).Painted(StopRed);

    // The sign faces +z, so its reader has +x on the left.
    private static IEnumerable<Node> TurnSign(float roll)
    {
        // The chevron points to +x, the reader's left, so a roll of 0 means left and 180 means
        // right. The row is rolled about its own middle before it is raised; the other order would
        // swing it below the ground.
        var chevron = Fill(new Outline((0.45f, 0), (-0.05f, 0.5f), (-0.45f, 0.5f), (0.05f, 0), (-0.45f, -0.5f), (-0.05f, -0.5f)));
        return
        [
            new("Board", Box(3.1f, 1.4f, 0.12f, 0.05f).At(0, 2.4f, 0).Painted(Ink)
                + Cylinder(0.06f, 1.8f, 8).At(1.1f, 0, 0).Mirrored().Painted(Silver)),
            new("Chevrons", chevron.At(-0.9f, 0, 0).Row(3, 0.9f, 0, 0).Roll(roll).At(0, 2.4f, 0.08f).Painted(BusYellow.Glowing)),
        ];
    }

    private static Shape FinishArch()
    {
        const float Square = 0.45f;
        // Rows 0 and 2 have four squares from 2.75, and row 1 has three from 3.2, which fill the
        // gaps between them. The outermost edge is 5.45 + 0.225 = 5.675, just inside the banner's
        // 5.7.
        var checks = Repeat(3, row => Fill(Outline.Rectangle(Square, Square)).At(2.75f + row % 2 * Square, (row - 1) * Square, 0)
            .Row(4 - row % 2, Square * 2, 0, 0)).Mirrored().Painted(Ink);
        // The back is a turned copy and not a reflection, so the word reads correctly from both
        // sides.
        var banner = Box(11.4f, 1.5f, 0.2f, 0.05f).Painted(White)
            + (checks + Text("FINISH", 0.85f).Painted(StopRed)).At(0, 0, 0.115f).Around(2);
        return banner.At(0, 6, 0) + (Cylinder(0.22f, 7, 10).Painted(StopRed) + Cylinder(0.45f, 0.5f, 10, 0.1f).Painted(White)
            + Ball(0.36f, 10).At(0, 7.2f, 0).Painted(BusYellow)).At(5.9f, 0, 0).Mirrored();
    }
}
