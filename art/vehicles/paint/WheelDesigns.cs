/*
 * Models the garage's wheels by adding up a tyre, a dish and smaller parts, each made by a helper
 * shared between the designs. PaintShopStep calls the functions in All and draws each result
 * twice, as the picture for the wheel models and as an icon. The parts are stacked along z, so a
 * part shows only where it stands higher than those around it.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The five wheels of the garage, as reliefs of radius 1 that face +z. Their photographs are the wheel pictures.</summary>
public static class WheelDesigns
{
    /// <summary>
    /// Wheel models map their faces at the same scale as the picture, so a rim drawn at this radius
    /// falls on theirs.
    /// </summary>
    private const float Rim = Wheels.Rim;

    private static readonly Paint Gold = 0xF5B82E;

    /// <summary>
    /// The order sets the file names: index 0 becomes wheel01, the picture that Wheels.Design names
    /// and the vehicle portraits use.
    /// </summary>
    public static IReadOnlyList<Func<Shape>> All { get; } = [Steelie, FiveSpoke, Whitewall, Daisy, Turbine];

    public static string Name(int index) => $"wheel{index + 1:00}";

    private static Shape Steelie() => Tyre(Silver) + Dish(Silver) + Spread(8, Disc(0.065f, 0.045f, Ink).At(0.43f, 0, 0))
        + Disc(0.29f, 0.09f, White) + Nuts(6, 0.21f) + Cap(0.12f, Charcoal);

    /// <summary>
    /// The spokes meet under the silver disc, which is 0.11 high to their 0.1, and their outer ends
    /// run under the rim's bead.
    /// </summary>
    private static Shape FiveSpoke() => Tyre(White) + Dish(Ink) + Disc(0.44f, 0.045f, Slate)
        + Spread(5, Plate(new Outline((0, -0.14f), (Rim - 0.02f, -0.085f), (Rim - 0.02f, 0.085f), (0, 0.14f)), 0.1f, 0.035f))
            .Painted(White.Glossy)
        + Disc(0.2f, 0.11f, Silver) + Cap(0.12f, Blue);

    /// <summary>
    /// The sweep's 49 pieces turn 7.5 degrees each, one more than a full circle, so the band's ends
    /// overlap. It lies just above the tyre's highest point, 0.16.
    /// </summary>
    private static Shape Whitewall() => Tyre(StopRed) + Stroke(0.17f, Sweep(Rim + 0.1f, 0, 367.5f, 49)).At(0, 0, 0.165f).Painted(Cream)
        + Dish(StopRed) + Disc(0.41f, 0.06f, Steel) + Cap(0.37f, Silver.Lighter(0.4f));

    private static Shape Daisy() => Tyre(Pink) + Dish(Berry)
        + Spread(8, Ball(1, 16).Scaled(0.23f, 0.125f, 0.07f).At(0.35f, 0, 0.05f)).Painted(White) + Cap(0.19f, BusYellow);

    private static Shape Turbine() => Tyre(Gold) + Dish(Ink)
        + Spread(10, Plate(
            new Outline((0.1f, -0.05f), (0.4f, -0.02f), (0.6f, 0.12f), (0.56f, 0.25f), (0.36f, 0.1f), (0.1f, 0.05f)), 0.09f, 0.025f))
            .Painted(Gold.Glossy)
        + Disc(0.25f, 0.11f, Gold) + Plate(Outline.Star(0.2f, 0.09f), 0.15f, 0.015f).Painted(StopRed.Glossy);

    /// <summary>
    /// Lathe and torus turn about y, so both are pitched to face +z. The sidewall marks are drawn
    /// facing that way already, and join after the pitch.
    /// </summary>
    private static Shape Tyre(Paint rim) =>
        (Lathe(48, (0, -0.45f), (0.9f, -0.45f), (1, -0.35f), (1, 0.04f), (0.97f, 0.11f), (0.9f, 0.15f), (0.74f, 0.16f), (Rim, 0.1f))
            .Painted(Charcoal.Mix(Rubber, 0.5f))
        + Torus(Rim - 0.02f, 0.045f, 48, 8).At(0, 0.11f, 0).Painted(rim.Glossy)).Pitch(90)
        + Spread(30, Stroke(0.025f, new(0.85f, 0), new(0.92f, 0.025f)).At(0, 0, 0.156f)).Painted(Rubber.Darker(0.4f));

    private static Shape Dish(Paint paint) => Mound(Outline.Circle(Rim, 48), 0.04f, paint.Darker(0.2f).Glossy, paint.Lighter(0.1f));

    private static Shape Disc(float radius, float height, Paint paint) =>
        Plate(Outline.Circle(radius, 32), height, radius * 0.1f).Painted(paint.Glossy);

    /// <summary>
    /// Flattened after the pitch, a cap rises to 0.1 plus 0.45 of its radius: 0.154 for a radius of
    /// 0.12.
    /// </summary>
    private static Shape Cap(float radius, Paint paint) =>
        Ball(radius, 24).Pitch(90).Scaled(1, 1, 0.45f).At(0, 0, 0.1f).Painted(paint.Glossy);

    private static Shape Nuts(int count, float radius) =>
        Spread(count, Plate(Outline.Circle(0.035f, 6), 0.12f, 0.008f).At(radius, 0, 0)).Painted(Slate.Glossy);

    /// <summary>
    /// Parts are drawn along +x, and the extra 90 degrees points the first one straight up.
    /// </summary>
    private static Shape Spread(int count, Shape part) => Repeat(count, i => part.Roll(90 + 360f * i / count));
}
