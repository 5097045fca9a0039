/*
 * Draws the signs from flat figures stacked in coloured layers. Bar and Dot make the simple
 * figures, and Layers paints each in one self-lit colour and sets it a little nearer the viewer
 * than the one before. The order of the arguments is thus the order from back to front, and a part
 * that should be partly hidden must come first.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Props;

/// <summary>Flat, self-lit signs about one unit wide that face +z, for the markers.</summary>
public static class Pictograms
{
    /// <summary>
    /// The wheels come first so that the body covers their tops: they reach down to -0.46 and the
    /// body to -0.35, which leaves 0.11 in view.
    /// </summary>
    public static Shape Bus() => Layers(
        (Bar(0.16f, 0.2f, 0.22f, -0.36f).Mirrored(), Ink), (Bar(0.74f, 0.78f, 0, 0.04f, 0.16f), BusYellow),
        (Bar(0.58f, 0.3f, 0, 0.16f) + Bar(0.82f, 0.09f, 0, -0.31f), Ink), (Dot(0.07f, 0.23f, -0.13f).Mirrored(), White));

    /// <summary>
    /// Gaps of 0.02 to 0.025 between the fillings let the backing show through as dividing lines.
    /// The lower bun, for example, ends at -0.2 and the next bar starts at -0.18.
    /// </summary>
    public static Shape Burger() => Layers(
        (Fill(new Outline(Sweep(0.44f, 0, 180, 10))).Scaled(1, 0.72f, 1).At(0, 0.1f, 0) + Bar(0.86f, 0.18f, 0, -0.29f, 0.09f), Terracotta),
        (Bar(0.92f, 0.14f, 0, -0.11f, 0.07f), Bark), (Bar(0.96f, 0.09f, 0, 0.03f), GoGreen),
        (Dot(0.025f, -0.16f, 0.25f).Row(3, 0.16f, 0, 0), Cream));

    /// <summary>
    /// The tape spans -0.05 to 0.37, so it crosses the lid and runs on down the box.
    /// </summary>
    public static Shape Parcel() => Layers(
        (Bar(0.76f, 0.6f, 0, -0.09f), Wood), (Bar(0.86f, 0.2f, 0, 0.27f), Bark), (Bar(0.16f, 0.42f, 0, 0.16f, 0.01f), Butter),
        (Bar(0.22f, 0.12f, -0.2f, -0.25f, 0.01f), White));

    /// <summary>
    /// The hose starts at x = -0.1, behind the body, whose left edge is at -0.17, so its end is
    /// hidden.
    /// </summary>
    public static Shape Pump() => Layers(
        (Stroke(0.07f, new(-0.1f, 0.05f), new(-0.26f, 0), new(-0.28f, -0.22f), new(-0.4f, -0.22f), new(-0.42f, 0.16f), new(-0.3f, 0.32f)),
            Ink),
        (Bar(0.5f, 0.82f, 0.08f, 0.02f, 0.09f), StopRed), (Bar(0.64f, 0.09f, 0.08f, -0.38f), Ink), (Bar(0.34f, 0.24f, 0.08f, 0.2f), White));

    /// <summary>
    /// The handle is an arc open to the right, centred on the cup's left edge; the cup is drawn
    /// over its ends.
    /// </summary>
    public static Shape Cup() => Layers(
        (Stroke(0.08f, Sweep(0.14f, 80, 280, 8)).At(-0.26f, -0.05f, 0) + Bar(0.8f, 0.07f, 0.02f, -0.39f), Ink),
        (Fill(Outline.Between(-0.26f, -0.33f, 0.34f, 0.15f).Rounded([0.2f, 0.2f, 0.02f, 0.02f])), Purple),
        (Stroke(0.06f, new(0, 0.22f), new(0.04f, 0.29f), new(-0.02f, 0.37f), new(0.02f, 0.45f)).At(-0.08f, 0, 0).Row(2, 0.2f, 0, 0),
            Steel));

    public static Shape Shield() => Layers(
        (Fill(new Outline((0, -0.48f), (0.38f, -0.15f), (0.4f, 0.34f), (0, 0.46f), (-0.4f, 0.34f), (-0.38f, -0.15f)).Rounded(0.08f)), Navy),
        (Fill(Outline.Star(0.28f, 0.13f)).At(0, 0.03f, 0), BusYellow));

    /// <summary>
    /// The bars overlap in one plane, which doesn't show because they share a colour.
    /// </summary>
    public static Shape Cross() => Layers((Bar(0.84f, 0.3f, 0, 0) + Bar(0.3f, 0.84f, 0, 0), StopRed));

    public static Shape Parking() => Layers((Text("P", 0.72f).At(-0.03f, 0, 0), Blue));

    /// <summary>
    /// The drawbar runs from -0.47 but the box starts at -0.21, so 0.26 of it sticks out on the
    /// left. The two dots share a centre and make a tyre with its hub.
    /// </summary>
    public static Shape Trailer() => Layers(
        (Bar(0.94f, 0.07f, 0, -0.14f), Ink), (Bar(0.66f, 0.42f, 0.12f, 0.1f, 0.08f), Orange), (Dot(0.16f, 0.12f, -0.19f), Ink),
        (Dot(0.07f, 0.12f, -0.19f), White));

    private static Shape Bar(float width, float height, float x, float y, float radius = 0.04f) =>
        Fill(Outline.Rectangle(width, height).Rounded(radius).At(x, y));

    private static Shape Dot(float radius, float x, float y) => Fill(Outline.Circle(radius).At(x, y));

    /// <summary>
    /// Layers lie at 0.012, 0.024 and so on. Even the first is lifted off z = 0, so a sign can be
    /// laid on a disc without sharing its plane.
    /// </summary>
    private static Shape Layers(params (Shape Figure, Paint Paint)[] layers) =>
        Repeat(layers.Length, i => layers[i].Figure.At(0, 0, 0.012f * (i + 1)).Painted(layers[i].Paint.Glowing));
}
