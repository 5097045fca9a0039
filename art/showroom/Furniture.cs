/*
 * Makes the showroom's furniture from simple solids, with a few sizes, colours and seeds left to
 * the caller. Pieces are independent functions that return a new shape in place at the origin, for
 * the caller to move; only Table uses another of them, Can. Where one solid rests on another,
 * their heights are written out as numbers, so changing a thickness means moving what stands on
 * it.
 */
using MorningRoute.Art.Vehicles;
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Garage;

/// <summary>The showroom's furniture. Each piece stands on y = 0 and faces +z.</summary>
public static class Furniture
{
    /// <summary>A framed board on a wall, centred on the origin.</summary>
    public static Shape Board(float width, float height, Paint paint) =>
        Plate(Outline.Rectangle(width, height).Rounded(0.3f), 0.08f).Painted(White)
        + Plate(Outline.Rectangle(width - 0.18f, height - 0.18f).Rounded(0.22f), 0.12f).Painted(paint);

    /// <summary>
    /// The two crowns take different seeds, both derived from the one given.
    /// </summary>
    public static Shape Plant(int seed) => Cone(0.34f, 0.75f, 8, 0.48f).Painted(Terracotta) + Cylinder(0.06f, 1.5f, 5).Painted(Bark)
        + (Blob(0.72f, seed).At(0, 1.9f, 0) + Blob(0.45f, seed + 7).At(0.2f, 2.6f, 0)).Painted(Pine, Lime);

    /// <summary>
    /// The backrest stands at negative z so that the sitter faces +z. The legs end at 0.36, just
    /// inside the seat, which starts at 0.35.
    /// </summary>
    public static Shape Bench() =>
        (Block(3, 0.24f, 0.8f, 0.1f).At(0, 0.35f, 0) + Block(3, 0.65f, 0.22f, 0.1f).At(0, 0.6f, -0.32f)).Painted(StopRed)
        + Block(0.12f, 0.36f, 0.7f).At(1.25f, 0, 0).Mirrored().Painted(Silver);

    /// <summary>
    /// The points at 0.4 and 0.8 don't change the outline. They split the wall so that the middle
    /// band, centred at 0.6, can be coloured alone. Can does the same for its label.
    /// </summary>
    public static Shape OilDrum(Paint paint) =>
        Lathe(10, (0.4f, 0), (0.4f, 0.4f), (0.4f, 0.8f), (0.4f, 1.2f), (0.36f, 1.22f), (0, 1.18f))
            .PaintedFaces(face => face.Centre.Y is > 0.4f and < 0.8f ? Cream : paint);

    /// <summary>
    /// Each tyre lies 0.33 above the last and is shifted a little, so the stack looks uneven yet is
    /// the same each time: the first three lie at 0, 0.045 and -0.038.
    /// </summary>
    public static Shape Tyres(int count) =>
        Repeat(count, i => Torus(0.38f, 0.19f, 12).At(0.05f * MathF.Sin(i * 2), 0.17f + i * 0.33f, 0)).Painted(Charcoal);

    /// <summary>One of the garage's wheel designs, centred on the origin.</summary>
    public static Shape ShowWheel(int design) => Wheels.Pictured(new Axle(0, 0.7f, 0, 0.4f), 0).Yaw(-90)
        .With(new Finish($"lit.{WheelDesigns.Name(design)}") { Picture = $"CarTex/{WheelDesigns.Name(design)}" });

    /// <summary>
    /// The radius is the same up the whole wall; only the band between 0.1 and 0.5 takes the paint,
    /// and the lid at 0.6 stays silver.
    /// </summary>
    public static Shape Can(Paint paint) => Lathe(8, (0.26f, 0), (0.26f, 0.1f), (0.26f, 0.5f), (0.26f, 0.6f), (0, 0.6f))
        .PaintedFaces(face => face.Centre.Y is > 0.1f and < 0.5f ? paint : Silver);

    /// <summary>It hangs from the origin.</summary>
    public static Shape Spanner(float length) => (Stroke(0.1f, new(0, -0.1f), new(0, -length)) + Stroke(0.09f, Sweep(0.11f, 130, 410, 6))
        + Stroke(0.07f, Sweep(0.08f, 0, 405, 9)).At(0, -length - 0.06f, 0)).Painted(Silver);

    /// <summary>
    /// The top surface is at 1.05 + 0.14 = 1.19, where the box and the can stand. The can is scaled
    /// before it is moved, so its base stays on the table.
    /// </summary>
    public static Shape Table() => Block(3.6f, 0.14f, 1.1f, 0.03f).At(0, 1.05f, 0).Painted(Wood)
        + Block(0.9f, 1.05f, 0.95f).At(1.25f, 0, 0).Mirrored().Painted(Teal)
        + Block(0.8f, 0.36f, 0.4f, 0.05f).At(-0.8f, 1.19f, 0).Painted(BusYellow) + Can(Sky).Scaled(0.7f).At(0.9f, 1.19f, 0);

    /// <summary>
    /// The body starts at 0.15 and its feet are 0.16 tall, so they join. The handles reach back to
    /// z = 0.43, into the front at 0.45, and the top one is at 0.45 + 3 * 0.3 = 1.35.
    /// </summary>
    public static Shape ToolChest() => Block(1.5f, 1.45f, 0.9f, 0.06f).At(0, 0.15f, 0).Painted(StopRed)
        + Box(1.1f, 0.06f, 0.08f).At(0, 0.45f, 0.47f).Row(4, 0, 0.3f, 0).Painted(Silver)
        + Block(0.14f, 0.16f, 0.7f).At(0.55f, 0, 0).Mirrored().Painted(Rubber);
}
