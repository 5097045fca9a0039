/*
 * Models four trailers that share one chassis and differ in load and paint. Models pairs each name
 * with a builder; a load method such as Hay or Boat makes its shape, and OnChassis adds drawbar,
 * wheels and lamps and splits the result into nodes. Shapes are built standing on the ground at y
 * = 0, with loads placed from Bed upwards, and only OnChassis lowers them, so that the coupling
 * ends up at the origin.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The trailers. Each has its origin at its coupling, which sits on a vehicle's tow ball, and trails towards -z.</summary>
public sealed class Trailers : IModelRecipe
{
    /// <summary>
    /// The height of the load floor and the z of its two ends. Both z are negative because the
    /// coupling is at z = 0.
    /// </summary>
    private const float Bed = 0.62f, Front = -1.25f, Back = -4.05f;

    private static readonly Axle Axle = new(-2.8f, 0.38f, 2.2f, 0.26f) { Open = true, Detail = 8 };

    /// <summary>
    /// Lamps are given for the right side, +x; OnChassis flips or mirrors them for the left.
    /// </summary>
    private static readonly Lamp Brake = Lamp.Round(LampRole.Brake, 0.09f, 0.8f, Bed - 0.08f, Back - 0.04f);
    private static readonly Lamp Indicator = Lamp.Round(LampRole.Indicator, 0.07f, 0.55f, Bed - 0.08f, Back - 0.04f);

    public IEnumerable<ModelFile> Models() =>
    [
        new("trailers/luggage", () => OnChassis(Luggage(), Blue)),
        new("trailers/hay", () => OnChassis(Hay(), StopRed)),
        new("trailers/boat", () => OnChassis(Boat(), Steel)),
        new("trailers/cart", () => OnChassis(Cart(GoGreen), GoGreen)),
    ];

    private static IEnumerable<Node> OnChassis(Shape load, Paint paint)
    {
        // Each node has to be moved by down, wheels and ground shade included. A part left out
        // would float 0.55 above the rest.
        var (coupling, down) = (V(0, Vehicle.HitchHeight, 0), V(0, -Vehicle.HitchHeight, 0));
        var chassis = (Tube(0.055f, 4, coupling + V(0, 0, -0.2f), V(0.6f, Vehicle.HitchHeight, Front)).Mirrored()
                + Box(V(-0.78f, Bed - 0.14f, Back), V(0.78f, Bed, Front), 0.03f) + Box(1.8f, 0.1f, 0.1f).At(0, Axle.Radius, Axle.Z))
                    .Painted(Charcoal)
            + Box(0.16f, 0.14f, 0.44f, 0.05f).At(coupling + V(0, 0.03f, -0.13f)).Painted(Chrome)
            + Axle.Mudguards(10, 170).Painted(paint.Glossy)
            + Box(1.9f, 0.22f, 0.08f, 0.02f).At(0, Bed - 0.08f, Back - 0.02f).Painted(Charcoal)
            + Fittings.NumberPlate(7).Yaw(180).At(0, Bed - 0.08f, Back - 0.06f)
            + (Brake.Unlit + Indicator.Unlit).Mirrored();
        // The wheels are nodes of their own, placed at their centres, and the left one is the
        // right one flipped, at the same centre with x negated.
        var wheel = Wheels.Plain(Axle, Cream);
        return
        [
            new("Body", (chassis + load).At(down)),
            new("BrakeLamps", Brake.Lit(0.2f).Mirrored().At(down)),
            new("LeftLamps", Indicator.Lit(0.2f).FlippedX().At(down)),
            new("RightLamps", Indicator.Lit(0.2f).At(down)),
            GroundShade.Under(1.9f, Back, Front, down.Y),
            Node.Placed("WheelL", wheel.FlippedX(), Axle.RightCentre * V(-1, 1, 1) + down),
            Node.Placed("WheelR", wheel, Axle.RightCentre + down),
        ];
    }

    private static Shape Luggage()
    {
        // The body is painted in two colours that meet at its belt. The cases stand on box.Roof,
        // the last of them 0.3 higher because it lies on the first, which is 0.3 tall.
        var box = new Hull(1.6f, Back, Front, Bed, 1.05f, 1.5f, 1.72f) { Rake = 0.3f, Lean = 0.04f };
        return box.Solid().PaintedFaces(face => face.Centre.Y < box.Belt ? Blue.Glossy : Cream.Glossy)
            + box.SignWritten(Fittings.Sign("SCHOOL TRIP", 1.6f, 0.3f, BusYellow), -2.75f, 1.27f)
            + box.OnBack(Fittings.Seam(Outline.Between(-0.55f, 0.76f, 0.55f, 1.46f)) + Fittings.Handle(0, 0.9f))
            + (Cargo.Case(0.95f, 0.3f, 0.62f, StopRed).At(0, 0, -3.35f) + Cargo.Case(0.8f, 0.36f, 0.7f, GoGreen).Yaw(-8).At(0, 0, -2.5f)
                + Cargo.Case(0.62f, 0.24f, 0.45f, BusYellow).Yaw(14).At(0, 0.3f, -3.3f)).At(0, box.Roof, 0);
    }

    /// <summary>
    /// The frame is drawn upright and has to be pitched flat before Row, which then stacks three
    /// rails upwards at 0.72, 0.94 and 1.16. The posts stand 1.38 apart, at z -4.03, -2.65 and
    /// -1.27, and are mirrored to the other side.
    /// </summary>
    private static Shape Cart(Paint posts) =>
        Frame(Outline.Between(-0.8f, Back, 0.8f, Front), 0.04f, 0.15f).Pitch(90).At(0, Bed + 0.1f, 0).Row(3, 0, 0.22f, 0)
            .Painted(Wood.Darker(0.2f), Wood)
        + Block(0.09f, 0.72f, 0.09f, 0.015f).At(0.8f, Bed, Back + 0.02f).Row(3, 0, 0, (Front - Back - 0.04f) / 2).Mirrored().Painted(posts);

    private static Shape Hay()
    {
        // The bale's height, 0.52, is repeated in the offsets of the layers above, Bed + 0.52 and
        // Bed + 1.04. Six bales lie at the bottom, three across them and one on top, at uneven
        // angles so that the stack looks hand-laid.
        var bale = Cargo.Bale(0.7f, 0.52f, 0.85f);
        return Cart(StopRed)
            + bale.At(0.37f, Bed, -3.55f).Row(3, 0, 0, 0.9f).Mirrored()
            + bale.Yaw(88).At(0.1f, Bed + 0.52f, -3.4f) + bale.Yaw(97).At(-0.1f, Bed + 0.52f, -2.65f)
            + bale.Yaw(84).At(0.05f, Bed + 0.52f, -1.9f)
            + bale.Yaw(5).At(0, Bed + 1.04f, -2.95f);
    }

    private static Shape Boat()
    {
        // The plan in (x, z), stern at -1.55 and bow at 1.9, with one rounding radius per corner
        // in the same order.
        var deck = new Outline((-0.7f, -1.55f), (0.7f, -1.55f), (0.86f, 0.5f), (0, 1.9f), (-0.86f, 0.5f))
            .Rounded([0.15f, 0.15f, 0.9f, 0.2f, 0.9f]);
        // Shrinks the deck plan but measures length from the stern, so the stern stays upright
        // while the bow draws back: with along at 0.78 the bow corner moves from 1.9 to 1.14. All
        // rings come from the same points, so they match one to one for the loft.
        Vector3[] Ring(float across, float along, float y) =>
            [.. deck.Points.Select(p => V(p.X * across, y, (p.Y + 1.55f) * along - 1.55f))];
        // The colour limits 0.3 and 0.48 are the heights of the middle rings, so each band of the
        // hull has a single colour. The test for upward faces comes first, or the deck would turn
        // white. The torus below is painted before it is moved, as its quarters go by the signs of
        // x and z around its own centre.
        var boat = Loft(Ring(0.35f, 0.78f, 0), Ring(0.8f, 0.9f, 0.3f), Ring(0.9f, 0.94f, 0.48f), Ring(1, 1, 0.78f))
                .PaintedFaces(face => face.Normal.Y > 0.9f ? Wood
                    : (face.Centre.Y switch { < 0.3f => Navy, < 0.48f => StopRed, _ => White }).Glossy)
            + Frame(deck.Grown(0.03f), 0.11f, 0.1f).Pitch(90).At(0, 0.8f, 0).Painted(Blue.Glossy)
            + Block(1.2f, 0.16f, 0.36f, 0.05f).At(0, 0.78f, -0.9f).Row(2, 0, 0, 0.8f).Painted(Cream)
            + Block(1.1f, 0.36f, 0.05f, 0.02f).Pitch(-25).At(0, 0.78f, 0.65f).Painted(Sky.Glossy)
            + Torus(0.2f, 0.07f, 12).PaintedFaces(face => face.Centre.X * face.Centre.Z > 0 ? StopRed : White).At(0, 0.85f, 1.15f)
            + (Block(0.34f, 0.36f, 0.42f, 0.09f).At(0, 0.7f, -1.68f) + Block(0.09f, 0.6f, 0.16f).At(0, 0.15f, -1.72f))
                .Painted(Charcoal.Glossy);
        // Puts the stern at -4.1, just past the chassis, and lets the bow reach forward over the
        // drawbar.
        return boat.At(0, Bed, -2.55f);
    }
}
