/*
 * Builds the driver's place in two halves: Fixed gives the still parts as one shape, and Nodes
 * gives the moving parts and the named places. Both start from the same eye, hub and poses, which
 * keeps needles on their dials and the wheel on its column. Drawings are made facing +z and pass
 * through Facing, which mirrors them in z towards the driver. The cabin only bounds the fascia,
 * and the floor only sets how far seat and fascia reach down.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The driver's place, laid out from the eye so that every cab has the same clear view of the road and the dials.</summary>
public sealed class Dashboard(Hull cabin, Vector3 eye, float floor)
{
    private const float EyeAboveSeat = 0.72f, DialRadius = 0.072f, WheelRadius = 0.2f;

    // The cockpit turns the needles by these many degrees for 140 km/h, for 8000 revs and from cold to warm.
    private const float SpeedSweep = 165, RevSweep = 222, WaterSweep = 40;

    private static readonly Vector3 DialAngles = V(26, 0, 0), ConsoleAngles = V(24, 18, 0);
    private static readonly Vector3 SpeedDial = V(-0.082f, 0, 0), RevDial = V(0.082f, 0, 0), WaterDial = V(0.31f, -0.015f, 0);
    /// <summary>
    /// These lie at z -0.004, a little nearer the driver than the dark panels that CentrePanel
    /// draws at -0.002, so whatever is put there is not buried.
    /// </summary>
    private static readonly Vector3 DisplayPlace = V(0, 0.035f, -0.004f), RadioPlace = V(0, -0.065f, -0.004f);

    /// <summary>
    /// This node and the next serve only for their poses. Nodes makes its own Dials node at each
    /// call, so needles do not pile up on this one.
    /// </summary>
    private readonly Node dials = new("Dials", null, eye + V(0, -0.415f, 0.74f), DialAngles);
    private readonly Node console = new("Console", null, eye + V(0.58f, -0.44f, 0.72f), ConsoleAngles);
    /// <summary>
    /// At the height of the dials but 0.24 nearer the driver.
    /// </summary>
    private readonly Vector3 hub = eye + V(0, -0.415f, 0.5f);

    /// <summary>
    /// The seat's height is what remains from the cushion to the floor: an eye at 1.73 over a floor
    /// at 0.5 gives 0.51.
    /// </summary>
    public Shape Fixed() => Fascia() + Binnacle().Transformed(dials.Pose) + CentrePanel().Transformed(console.Pose)
        + Tube(0.035f, 6, hub + V(0, -0.02f, 0.03f), hub + V(0, -0.2f, 0.32f)).Painted(Rubber)
        + Fittings.Seat(0.54f, eye.Y - EyeAboveSeat - floor, Slate).At(eye + V(0, -EyeAboveSeat, 0.02f));

    public IEnumerable<Node> Nodes() =>
    [
        new Node("Dials", null, dials.Pose.Translation, DialAngles)
        {
            // Each needle must get the same sweep and radius as its dial in Binnacle, or it will
            // not rest on the first mark. The water dial spans twice WaterSweep, so warm comes
            // half way between C and H.
            Needle("SpeedNeedle", SpeedDial, SpeedSweep, DialRadius),
            Needle("RpmNeedle", RevDial, RevSweep, DialRadius),
            Needle("WaterNeedle", WaterDial, WaterSweep * 2, DialRadius * 0.7f),
        },
        // Its z points at the driver, so that a positive angle turns it clockwise for them.
        Node.Placed("SteeringWheel", SteeringWheel(), hub, V(-30, 180, 0)),
        new("Display", null, Vector3.Transform(DisplayPlace, console.Pose), ConsoleAngles),
        new("Radio", null, Vector3.Transform(RadioPlace, console.Pose), ConsoleAngles),
        new("Eye", null, eye),
        new("DriverSeat", null, eye + V(0, -EyeAboveSeat, -0.04f)),
        new("HandLeft", null, hub - V(WheelRadius, 0, 0)),
        new("HandRight", null, hub + V(WheelRadius, 0, 0)),
    ];

    /// <summary>
    /// The cream patch marks the top of the rim, where y is over 0.18, and so shows how far the
    /// wheel is turned. The spokes point down and almost level to both sides.
    /// </summary>
    private static Shape SteeringWheel() =>
        Torus(WheelRadius, 0.015f, 24, 5).Pitch(90).PaintedFaces(face => face.Centre.Y > WheelRadius * 0.9f ? Cream : Terracotta)
        + Group(new[] { 95, 180, 265 }.Select(angle => Block(0.035f, WheelRadius, 0.014f).Roll(angle))).Painted(Silver)
        + Cylinder(0.05f, 0.05f, 12, 0.012f).Pitch(90).At(0, 0, -0.025f).Painted(Charcoal)
        + Fill(Outline.Star(0.03f, 0.014f)).At(0, 0, 0.027f).Painted(BusYellow);

    // What is drawn facing +z with x to the driver's right, turned to face the driver.
    private static Shape Facing(Shape drawing) => drawing.Scaled(1, 1, -1);

    /// <summary>
    /// Spreads the marks evenly over the sweep, from the left round the top to the right. An empty
    /// mark keeps its place and its tick but gets no figure.
    /// </summary>
    private static Shape Dial(float radius, float sweep, params string[] marks)
    {
        // The sweep is centred on straight up: 165 degrees runs from 172.5 down to 7.5.
        var (start, end) = (90 + sweep / 2, 90 - sweep / 2);
        // Eight marks make 14 pieces and so 15 ticks. The even ones are longer and line up with
        // the figures; the odd ones fall half way between.
        var ticks = Sweep(radius, start, end, marks.Length * 2 - 2)
            .Select((tip, i) => Stroke(0.003f, tip * (i % 2 == 0 ? 0.8f : 0.87f), tip * 0.95f));
        // The text is flipped because Facing mirrors the dial rather than turning it, and the
        // figures would otherwise read backwards.
        var figures = Sweep(radius * 0.6f, start, end, marks.Length - 1)
            .Zip(marks, (at, mark) => mark == "" ? Shape.Empty : Text(mark, 0.014f).FlippedX().At(at.X, at.Y, 0));
        // The layers rise in small steps so that none hides the next: face 0.007, red band 0.008,
        // ticks and figures 0.009. The band covers the last fifth of the sweep, which is 6400 to
        // 8000 on the rev dial.
        return Plate(Outline.Circle(radius + 0.008f, 20), 0.006f, 0.003f).Painted(Silver)
            + Fill(Outline.Circle(radius, 20)).At(0, 0, 0.007f).Painted(Cream.Glowing)
            + Stroke(radius * 0.14f, Sweep(radius * 0.88f, end + sweep * 0.2f, end, 3)).At(0, 0, 0.008f).Painted(StopRed.Glowing)
            + Group(ticks.Concat(figures)).At(0, 0, 0.009f).Painted(Ink.Glowing);
    }

    /// <summary>
    /// The housing is set back by half its depth, so its near face lies at z = 0, the plane on
    /// which the dials are laid. The eight speed marks stand 20 km/h apart and end at 140.
    /// </summary>
    private static Shape Binnacle() =>
        Extrude(Outline.Between(-0.39f, -0.16f, 0.39f, 0.1f).Rounded([0.03f, 0.03f, 0.14f, 0.14f], 4), 0.14f, 0.02f).At(0, 0, 0.07f)
            .Painted(Slate)
        + Facing(Dial(DialRadius, SpeedSweep, "0", "", "40", "", "80", "", "120", "").At(SpeedDial)
            + Dial(DialRadius, RevSweep, "0", "2", "4", "6", "8").At(RevDial)
            + Dial(DialRadius * 0.7f, WaterSweep * 2, "C", "H").At(WaterDial)
            + Group(new[] { GoGreen, BusYellow, StopRed }.Select((paint, i) =>
                Plate(Outline.Circle(0.014f, 8), 0.012f, 0.003f).At(-0.35f + i * 0.037f, -0.03f, 0).Painted(paint))));

    private static Shape CentrePanel() =>
        Box(0.38f, 0.24f, 0.12f, 0.025f).At(0, 0, 0.06f).Painted(Slate)
        + Facing((Fill(Outline.Rectangle(0.32f, 0.12f).Rounded(0.015f, 2)).At(0, DisplayPlace.Y, 0.002f)
                + Fill(Outline.Rectangle(0.2f, 0.05f).Rounded(0.01f, 2)).At(0, RadioPlace.Y, 0.002f)).Painted(Ink.Darker(0.5f).Glowing)
            + Plate(Outline.Circle(0.02f, 10), 0.02f, 0.004f).At(0.135f, RadioPlace.Y, 0).Mirrored().Painted(Silver));

    /// <summary>
    /// Gives a needle turned to the first mark, so that no further turn means zero. The node's
    /// place goes through the dials' pose although it is a child of Dials: it is given in the
    /// vehicle's space, not relative to its parent.
    /// </summary>
    private Node Needle(string name, Vector3 dial, float sweep, float radius)
    {
        // The pointer is drawn along +x, then rolled to the dial's start angle, 172.5 degrees for
        // the speed.
        var pointer = Fill(new Outline((-0.014f, -0.004f), (radius * 0.86f, -0.001f), (radius * 0.86f, 0.001f), (-0.014f, 0.004f)))
            .Painted(StopRed.Glowing).Roll(90 + sweep / 2) + Fill(Outline.Circle(0.009f, 8)).At(0, 0, 0.001f).Painted(Ink.Glowing);
        // At 0.012 the needle clears the figures at 0.009. It is lifted before Facing, so the lift
        // ends up towards the driver.
        return Node.Placed(name, Facing(pointer.At(0, 0, 0.012f)), Vector3.Transform(dial, dials.Pose), DialAngles);
    }

    private Shape Fascia()
    {
        // The near edge lies 0.76 ahead of the eye. The lower part starts 0.12 further on and ends
        // 0.04 short of the cabin's front, so the eye must be more than 0.92 behind that front to
        // leave it any depth.
        var (half, near, top) = (cabin.Width / 2 - 0.04f, eye.Z + 0.76f, eye.Y - 0.51f);
        Outline Plan(float back) =>
            Outline.Between(-half, back, half, cabin.Front - 0.04f).Rounded([0.04f, 0.04f, cabin.Corner, cabin.Corner]);
        var vent = Plate(Outline.Rectangle(0.17f, 0.09f), 0.008f).Painted(Rubber)
            + Fill(Outline.Rectangle(0.14f, 0.008f)).At(0, -0.025f, 0.01f).Row(3, 0, 0.025f, 0).Painted(Steel);
        // The lower part reaches 0.01 up into the upper one, so no slit shows between them. With
        // the eye at 1.73 and the floor at 0.5 it runs from 0.5 to 0.97, and the upper part from
        // 0.96 to 1.22.
        return ExtrudeY(Plan(near), 0.26f, 0.035f, 2).At(0, top - 0.26f, 0).Painted(Steel.Mix(Sky, 0.25f))
            + ExtrudeY(Plan(near + 0.12f), top - 0.25f - floor).At(0, floor, 0).Painted(Slate)
            + Facing(vent.At(half - 0.2f, 0, 0).Mirrored()).At(0, top - 0.11f, near);
    }
}
