using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The parts that vehicles have in common. Flat ones face +z, to be laid on a <see cref="Hull"/>.</summary>
public static class Fittings
{
    public static readonly Paint Trim = Rubber.Glossy;

    /// <summary>Glass is seen from outside only, which leaves the driver a clear view.</summary>
    private static readonly Finish Tinted = Finish.Glass with { Opacity = 0.5f };

    /// <summary>A pane in a rounded seal that is deep enough to hide the edge of the wall.</summary>
    public static Shape Window(Outline outline, float wall)
    {
        var edge = outline.Rounded(0.1f, 2);
        Vector3[] Ring(float inset, float z) => [.. edge.Inset(inset).Select(point => new Vector3(point, z))];
        return Skin([Ring(0, 0.003f), Ring(0.045f, 0.02f), Ring(0.045f, -wall - 0.012f), Ring(0, -wall - 0.003f)]).Smooth().Painted(Trim)
            + Fill(WindowHole(outline)).Painted(Navy.With(Tinted), Sky.Lighter(0.25f));
    }

    /// <summary>The hole for a <see cref="Window"/>, whose sharp corners hide under the seal.</summary>
    public static Outline WindowHole(Outline outline) => outline.Grown(-0.04f);

    public static Shape Grille(float width, float height, int bars, Paint surround)
    {
        var outline = Outline.Rectangle(width, height).Rounded(MathF.Min(0.14f, height / 3), 2);
        var pitch = (height - 0.1f) / (bars + 1);
        return Frame(outline, 0.05f, 0.16f).Painted(surround) + Fill(outline.Grown(-0.03f)).At(0, 0, 0.04f).Painted(Rubber.Darker(0.5f))
            + Plate(Outline.Rectangle(width - 0.08f, pitch * 0.5f), 0.03f, 0.008f).Painted(surround)
                .At(0, -pitch * (bars - 1) / 2, 0.04f).Row(bars, 0, pitch, 0);
    }

    /// <summary>A bumper across the front or the back, with its middle at the given place.</summary>
    public static Shape Bumper(float width, float height, float y, float z, Paint paint) =>
        ExtrudeY(Outline.Rectangle(width, 0.42f).Rounded(0.18f), height, 0.05f).At(0, y - height / 2, z).Painted(paint);

    public static Shape Sign(string text, float width, float height, Paint ground, float depth = 0.02f) =>
        Plate(Outline.Rectangle(width, height).Rounded(height / 6, 1), depth).Painted(Trim)
        + Fill(Outline.Rectangle(width - 0.04f, height - 0.04f).Rounded(height / 8, 1)).At(0, 0, depth + 0.005f).Painted(ground.Glossy)
        + Text(text, height * 0.54f, width - 0.14f).At(0, 0, depth + 0.011f).Painted(ground == Ink ? BusYellow.Glossy : Ink.Glossy);

    public static Shape NumberPlate(int number) => Sign($"MR {number}", 0.44f, 0.16f, White);

    /// <summary>A pair of door mirrors on arms that start at the root, the right-hand one given.</summary>
    public static Shape Mirrors(Vector3 root, Vector3 head, float width, float height) => (
        Tube(0.02f, 5, Bent(0.08f, root, V(head.X, root.Y, head.Z + 0.02f), head + V(0, 0, 0.02f))).Painted(Trim)
        + (Box(width, height, 0.09f, 0.035f).Painted(Trim) + Fill(Outline.Rectangle(width - 0.06f, height - 0.06f))
            .Painted(Steel.Glossy, Sky.Lighter(0.6f)).Yaw(180).At(0, 0, -0.05f)).Yaw(14).At(head)).Mirrored();

    /// <summary>A rubbing strip along a side, in (z, y).</summary>
    public static Shape Rail(float from, float to, float y, float height = 0.06f) =>
        Plate(Outline.Between(from, y - height / 2, to, y + height / 2), 0.025f, 0.012f).Painted(Trim);

    /// <summary>The seam round a hatch.</summary>
    public static Shape Seam(Outline outline) =>
        Fill(outline.Rounded(0.07f, 2), outline.Rounded(0.07f, 2).Grown(-0.016f)).At(0, 0, 0.006f).Painted(Trim);

    public static Shape Handle(float x, float y) => Plate(Outline.Rectangle(0.18f, 0.05f), 0.035f, 0.01f).At(x, y, 0).Painted(Chrome);

    /// <summary>A seat that faces +z, with the middle of its cushion's top at the origin.</summary>
    public static Shape Seat(float width, float height, Paint cloth) =>
        Box(width, 0.14f, 0.44f).At(0, -0.07f, 0).Painted(cloth)
        + Block(width, 0.66f, 0.13f, 0.055f).Pitch(-8).At(0, -0.06f, -0.24f).Painted(cloth.Darker(0.15f), cloth.Lighter(0.15f))
        + Box(V(-width * 0.3f, -height, -0.16f), V(width * 0.3f, -0.12f, 0.12f)).Where(face => MathF.Abs(face.Normal.Y) < 0.5f)
            .Painted(Charcoal);

    /// <summary>The octagonal paddle of a school bus, folded flat.</summary>
    public static Shape StopPaddle() =>
        Plate(Outline.Circle(0.25f, 8), 0.05f).Painted(White.Glossy)
        + Fill(Outline.Circle(0.22f, 8)).At(0, 0, 0.056f).Painted(StopRed.Glossy)
        + Text("STOP", 0.11f, 0.34f).At(0, 0, 0.062f).Painted(White.Glossy);
}
