/*
 * Draws the panels that Showroom sets in a ring. Plain gives the bare wall with its corner post
 * and flags, and the other public methods give what hangs on it or stands before it; Showroom adds
 * one of these to a Plain wall, so they leave the wall itself out. Heading, Bunting and the Bright
 * paints serve as shared details. Overlapping parts sit at slightly different z, because faces in
 * one plane would flicker through each other.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Garage;

/// <summary>The walls of the showroom and what stands before them. Each is drawn on z = 0 and faces +z.</summary>
public static class Walls
{
    private const float Dado = 1.5f;

    private static readonly Paint[] Bright = [StopRed, BusYellow, GoGreen, Sky, Purple, Orange];

    public static Shape Plain()
    {
        // Half a span is about 3.98 m, and the bands run from -half to half so that neighbouring
        // walls meet. The post stands at +half alone: the next wall brings the one for the other
        // end, and mirroring it here would double every corner.
        var half = Showroom.Span / 2;
        Shape Band(float bottom, float top) => Fill(Outline.Between(-half, bottom, half, top));
        return Band(0, Dado).Painted(Navy, Blue) + Band(Dado, Dado + 0.25f).Painted(BusYellow)
            + Band(Dado + 0.25f, Showroom.Height).Painted(Cream, Sky.Mix(Cream, 0.5f))
            + Block(0.7f, Showroom.Height, 0.7f, 0.08f).At(half, 0, 0.1f).Painted(Navy, Blue)
            + Box(0.2f, 2.2f, 0.08f).At(half, 4, 0.47f).Painted(Cream.Glowing) + Bunting(half);
    }

    public static Shape Logo() => Furniture.Board(6.6f, 2.7f, Ink).At(0, 3.9f, 0)
        + (Text("MORNING", 0.85f).At(0, 4.42f, 0).Painted(BusYellow.Glowing) + Text("ROUTE", 0.85f).At(0, 3.35f, 0).Painted(Cream.Glowing)
            + Fill(Outline.Star(0.38f, 0.18f)).At(2.6f, 3.35f, 0).Mirrored().Painted(BusYellow.Glowing)).At(0, 0, 0.14f)
        + Furniture.Bench().At(0, 0, 0.7f) + Furniture.Plant(1).At(2.7f, 0, 0.9f) + Furniture.Plant(2).At(-2.7f, 0, 0.9f);

    public static Shape Window()
    {
        var outline = Outline.Between(-2.8f, 2, 2.8f, 5.6f).Rounded([0.1f, 0.1f, 1.2f, 1.2f], 5);
        // The circle has radius 1, so width and height are half-axes. Scaling comes before the
        // move, or the position would be stretched as well.
        Shape Ellipse(float x, float y, float width, float height, float z, Paint paint) =>
            Fill(Outline.Circle(1, 20)).Scaled(width, height, 1).At(x, y, z).Painted(paint.Glowing);
        // The ellipses overshoot the opening, such as the Grass one, which reaches x = -4.4, and
        // Within trims them to the outline. Those that share z = 0.04 do not touch; a new one that
        // overlaps another needs a z of its own.
        var view = Ellipse(1.4f, 4.5f, 0.5f, 0.5f, 0.04f, Butter) + Ellipse(-1.3f, 4.5f, 0.9f, 0.25f, 0.04f, White)
            + Ellipse(-1.1f, 4.72f, 0.45f, 0.28f, 0.05f, White) + Ellipse(-1.6f, 1.9f, 2.8f, 1.4f, 0.04f, Grass)
            + Ellipse(1.7f, 1.8f, 2.9f, 1.1f, 0.06f, Leaf);
        return Fill(outline).At(0, 0, 0.02f).Painted(Sky.Lighter(0.7f).Glowing, Sky) + view.Within(Extrude(outline, 1))
            + (Frame(outline.Grown(0.1f), 0.18f, 0.3f) + Block(0.09f, 3.6f, 0.2f).At(0.95f, 2, 0).Mirrored()
                + Box(5.6f, 0.09f, 0.19f).At(0, 3.9f, 0)
                + Box(6.1f, 0.14f, 0.6f, 0.03f).At(0, 1.9f, 0)).Painted(White)
            + Furniture.OilDrum(StopRed).At(-2.6f, 0, 0.8f) + Furniture.OilDrum(GoGreen).At(-1.7f, 0, 1)
            + Furniture.Plant(3).At(2.6f, 0, 1);
    }

    /// <summary>
    /// The sizes interlock: ten slats at a pitch of 0.45 end at 4.49, just under the red box at
    /// 4.5, where the nine striped blocks of 0.5 end too. The lit panes at y = 2.92 sit on the
    /// middle of the seventh slat, which spans 2.7 to 3.14.
    /// </summary>
    public static Shape Shutter() =>
        Repeat(10, i => Block(5.2f, 0.44f, 0.16f, 0.05f).At(0, i * 0.45f, 0.04f).Painted(Steel, Silver))
        + Fill(Outline.Rectangle(0.8f, 0.26f).Rounded(0.08f, 2)).At(-1.8f, 2.92f, 0.13f).Row(4, 1.2f, 0, 0)
            .Painted(Sky.Lighter(0.4f).Glowing)
        + Repeat(9, i => Block(0.36f, 0.5f, 0.5f).At(2.78f, i * 0.5f, 0).Painted(i % 2 == 0 ? BusYellow : Ink)).Mirrored()
        + Block(6.1f, 0.6f, 0.7f, 0.08f).At(0, 4.5f, 0).Painted(StopRed)
        + Props.Roadworks.TrafficCone().At(2.3f, 0, 1.4f).Mirrored();

    public static Shape TyreBay() => Heading("WHEELS", StopRed)
        + Repeat(3, i => Furniture.ShowWheel(i + 2).At(i * 1.9f - 1.9f, 3.2f, 0.2f))
        + Furniture.Tyres(4).At(-2.4f, 0, 0.9f) + Furniture.Tyres(2).At(-1.2f, 0, 1.2f) + Furniture.Tyres(3).At(2.3f, 0, 1);

    public static Shape Workbench() => Heading("WORKSHOP", Teal)
        + Furniture.Board(4, 1.7f, Wood).At(0, 2.9f, 0)
        + Repeat(6, i => Furniture.Spanner(0.7f + i * 0.11f).At(i * 0.58f - 1.45f, 3.4f, 0.16f))
        + Furniture.Table().At(-0.9f, 0, 0.7f) + Furniture.ToolChest().At(2.2f, 0, 0.7f);

    /// <summary>
    /// Each shelf starts two paints further on, at StopRed, GoGreen and Purple, so no colour stands
    /// above itself. Cans are placed 0.1 above their shelf's own height, which is the thickness of
    /// the board.
    /// </summary>
    public static Shape PaintBay() => Heading("PAINT", Purple)
        + Block(0.12f, 3.6f, 0.8f).At(2.4f, 0, 0.5f).Mirrored().Painted(Orange)
        + Repeat(3, shelf => Block(4.8f, 0.1f, 0.8f).Painted(Silver).At(0, 0.3f + shelf * 1.15f, 0.5f)
            + Repeat(6, i => Furniture.Can(Bright[(i + shelf * 2) % Bright.Length]).At(i * 0.76f - 1.9f, 0.4f + shelf * 1.15f, 0.55f)));

    private static Shape Heading(string text, Paint paint) =>
        (Furniture.Board(4.2f, 1, paint) + Text(text, 0.48f, 3.6f).At(0, 0, 0.14f).Painted(White.Glowing)).At(0, 4.75f, 0);

    private static Shape Bunting(float half)
    {
        const int Flags = 12;
        // Runs from -half at i = 0 to +half at i = 12 and sags from 7 at the ends to 6.3 at i = 6.
        // A float parameter keeps i / Flags from being cut to a whole number. Twelve flags are two
        // full rounds of the six Bright paints, so the colours carry on in order from wall to
        // wall.
        Vector2 Cord(float i) => new(half * (2 * i / Flags - 1), 7 - 0.7f * float.SinPi(i / Flags));
        return Repeat(Flags, i => Fill(new Outline([Cord(i + 0.05f), Cord(i + 0.95f), Cord(i + 0.5f) - new Vector2(0, 0.6f)]))
            .Painted(Bright[i % Bright.Length])).At(0, 0, 0.5f);
    }
}
