/*
 * Builds the arrows, the map-like pins and the bus stop sign. Arrows and pins go through Modelled,
 * which paints shading into their corners, because a self-lit finish would leave them flat. Pins
 * takes its signs from Pictograms as functions, so a sign is drawn only when its model is built.
 * The stop post is painted with ordinary finishes instead and doesn't use Modelled.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Props;

/// <summary>What shows the player the way: arrows, the pins that float over bays, and the sign of a bus stop.</summary>
public sealed class Markers : IModelRecipe
{
    /// <summary>
    /// The tip points along +y. Models then lays the guide arrow flat with a pitch, and turns the
    /// red one over so that its tip hangs about 0.1 above the ground.
    /// </summary>
    private static readonly Outline Arrow =
        new Outline((0, 1), (-0.85f, 0), (-0.36f, 0), (-0.36f, -0.9f), (0.36f, -0.9f), (0.36f, 0), (0.85f, 0)).Rounded(0.2f);

    /// <summary>
    /// A new row is enough for a new pin; its name ends the path, as in props/pin-bus.
    /// </summary>
    private static readonly (string Name, Paint Paint, Func<Shape> Sign)[] Pins =
    [
        ("bus", Blue, Pictograms.Bus), ("parking", Blue, Pictograms.Parking), ("trailer", Orange, Pictograms.Trailer),
        ("eat", BusYellow, Pictograms.Burger), ("package", Teal, Pictograms.Parcel), ("gas", GoGreen, Pictograms.Pump),
        ("rest", Purple, Pictograms.Cup), ("police", Navy, Pictograms.Shield), ("hospital", StopRed, Pictograms.Cross),
    ];

    public IEnumerable<ModelFile> Models() =>
    [
        ModelFile.Of("props/guide-arrow", () => Outlined(new Paint(new(0.85f), new Finish("unlit.arrow"))).Pitch(90)),
        ModelFile.Of("props/red-arrow", () => Outlined(StopRed.Glowing).Roll(180).At(0, 1.1f, 0)),
        ModelFile.Of("props/stop-post", StopPost),
        .. Pins.Select(pin => ModelFile.Of($"props/pin-{pin.Name}", () => Pin(pin.Paint, pin.Sign()))),
    ];

    // Markers are self-lit so that they show at dusk; shading their sides by hand keeps them solid.
    private static Shape Modelled(Shape shape, Paint paint) => shape.Painted(paint)
        .Map(corner => corner with { Rgb = paint.Rgb * (0.6f + 0.4f * MathF.Abs(corner.Normal.Z)) });

    /// <summary>
    /// The white arrow is 0.09 wider but thinner, so it shows as a rim round the coloured one.
    /// Shading comes before the caller turns the arrow: the brightness depends on the normal's z,
    /// so the broad faces stay at full strength and the sides drop to 0.6.
    /// </summary>
    private static Shape Outlined(Paint paint) =>
        Modelled(Extrude(Arrow, 0.36f, 0.035f), paint) + Modelled(Extrude(Arrow.Grown(0.09f), 0.14f), White.Glowing);

    private static Shape Pin(Paint paint, Shape sign)
    {
        // The arc runs 280 degrees over the top, and the added point closes the gap below it into
        // a tip. Raising the pin by 1.6 puts that tip on y = 0.
        var drop = new Outline(Sweep(1, -50, 230, 22).Append(new(0, -1.6f)));
        // The sign's layers already stand in front of the disc. The whole face then sits at 0.185,
        // just clear of the drop's front at 0.34 / 2 = 0.17, and is repeated on the back.
        var face = Fill(Outline.Circle(0.8f, 24)).Painted(Cream.Glowing) + sign.Scaled(1.15f);
        return (Modelled(Extrude(drop, 0.34f, 0.07f), paint.Glowing) + face.At(0, 0, 0.185f).Around(2)).At(0, 1.6f, 0);
    }

    private static Shape StopPost()
    {
        // The pictogram comes self-lit, so its finish is replaced to match the rest of the post.
        var sign = Fill(Outline.Circle(0.36f, 20)).Painted(Cream) + Pictograms.Bus().Scaled(0.58f).With(Finish.Matte);
        var board = Text("BUS STOP", 0.1f, 0.62f).Painted(Ink).At(0, 0, 0.066f);
        // The pole ends at 2.4, inside the round sign, whose lower edge is at 2.75 - 0.45 = 2.3.
        return Cylinder(0.2f, 0.1f, 10, 0.04f).Painted(Stone) + Cylinder(0.045f, 2.4f, 8).Painted(Silver)
            + (Extrude(Outline.Circle(0.45f, 20), 0.12f, 0.03f).Painted(Blue) + sign.At(0, 0, 0.066f).Around(2)).At(0, 2.75f, 0)
            + (Box(0.76f, 0.24f, 0.12f, 0.03f).Painted(BusYellow) + board.Around(2)).At(0, 2.12f, 0);
    }
}
