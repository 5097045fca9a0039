/*
 * Builds the nodes of one vehicle from its two hulls, its wheel measurements and its optional
 * shapes. Build refines copies of the hulls, places the axles and cuts the wheel hollows out of
 * the body, then returns body, trim, wheels, lamps and ground shade as separate nodes. Glazing and
 * Face supply the windows, bumpers and unlit lenses of the trim. LitLamps makes the switchable
 * lights at the same places as those lenses, so the two must agree on positions.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>
/// A car of the town's traffic. Its node "Body" is white, for the game to tint; "Trim" holds all that keeps its own colour.
/// </summary>
/// <param name="Lower">The body up to the windows.</param>
/// <param name="Cabin">What stands on it.</param>
/// <param name="Wheelbase">The distance between the axles.</param>
/// <param name="WheelRadius">The radius of all four wheels.</param>
public sealed record TrafficCar(Hull Lower, Hull Cabin, float Wheelbase, float WheelRadius)
{
    private static readonly Paint Pane = Navy.Darker(0.3f), PaneTop = Sky.Darker(0.12f);

    /// <summary>The number of windows in each side.</summary>
    public int Windows { get; init; } = 2;

    /// <summary>Where the side windows begin, for a van; otherwise they reach the back, which has one too.</summary>
    public float? GlazedFrom { get; init; }

    /// <summary>
    /// Joins the "Body" node, so it takes on the body's paint and the game's tint.
    /// </summary>
    public Shape Painted { get; init; } = Shape.Empty;

    /// <summary>
    /// Joins "Trim" unpainted by Build, so these shapes must bring their own paint.
    /// </summary>
    public Shape Extras { get; init; } = Shape.Empty;

    public IEnumerable<Node> Build()
    {
        // The cabin is let 0.07 down into the lower hull, so that no gap shows between them.
        var (lower, cabin) = (Lower with { Detail = 2, Lean = 0 }, Cabin with { Detail = 2, Sill = Lower.Eaves - 0.07f });
        // Puts the axles evenly about the hull's middle. For the hatchback, (1.75 - 1.75 + 2.2) /
        // 2 sets the front axle at 1.1, and the rear one follows at -1.1.
        var front = new Axle((Lower.Front + Lower.Back + Wheelbase) / 2, WheelRadius, Lower.Width + 0.06f, 0.26f) { Detail = 6 };
        var rear = front with { Z = front.Z - Wheelbase };
        // Drops faces that would not be seen: the underside, and the cabin's faces centred at or
        // below the lower hull's eaves. Painted is added after the filters, so it stays whole.
        var body = lower.Solid().Where(face => face.Normal.Y > -0.9f).Without([.. front.Hollows, .. rear.Hollows])
            + cabin.Solid().Where(face => face.Centre.Y > Lower.Eaves) + Painted;
        // The last box is 0.16 wide and centred 0.08 beyond the cabin's half-width, so its inner
        // side just meets that width.
        var trim = Glazing(cabin) + Face(lower) + Extras + front.Wells(Lower.Sill) + rear.Wells(Lower.Sill)
            + Box(0.16f, 0.12f, 0.07f).At(cabin.Width / 2 + 0.08f, cabin.Belt + 0.1f, cabin.Front - 0.25f).Mirrored().Painted(Rubber);
        var wheel = Wheels.Plain(front, Silver);
        return [new("Body", body.Painted(Shade, new Paint(Vector3.One, Finish.Gloss))), new("Trim", trim), .. front.Wheels("WheelF", wheel),
            .. rear.Wheels("WheelR", wheel), .. LitLamps(lower),
            GroundShade.Under(Lower.Width - 0.2f, Lower.Back + 0.2f, Lower.Front - 0.2f)];
    }

    // The game switches the first three. Haloes show at dusk by themselves.
    private static IEnumerable<Node> LitLamps(Hull lower)
    {
        // The same x and y as in Face, which keep the lights on their lenses. The hatchback's x is
        // 0.86 - 0.26 - 0.1 = 0.5, and its indicators sit at 0.72.
        var (x, y, halo) = (lower.Width / 2 - lower.Corner - 0.1f, lower.Eaves - 0.1f, new Finish("halo") { TwoSided = true });
        Shape Lit(LampRole role, float width, float across, float z, float reach) =>
            Lamp.Oblong(role, width, 0.17f, across, y, z).Lit(reach);
        var indicators = Lit(LampRole.Indicator, 0.16f, x + 0.22f, lower.Front, 0.18f)
            + Lit(LampRole.Indicator, 0.16f, x + 0.22f, lower.Back, 0.18f);
        var glows = Lit(LampRole.Head, 0.3f, x, lower.Front, 0.35f) + Lit(LampRole.Brake, 0.3f, x, lower.Back, 0.12f);
        // The colour is set while the disc still has radius 1, so distance works as the fade: full
        // at the centre, 0.55 of it at radius 0.45, black at the rim. Scaling first would spoil
        // this.
        var pool = Lathe(10, (1, 0), (0.45f, 0), (0, 0))
            .Map(corner => corner with { Rgb = V(0.4f, 0.37f, 0.26f) * MathF.Max(0, 1 - corner.Position.Length()) })
            .Scaled(2.8f, 1, 5).At(0, 0.14f, lower.Front + 3.6f);
        // The indicators exist on one side only and are flipped for the other, so that each side
        // can be switched alone. Brake and night lamps are mirrored within a single node.
        return
        [
            new("LeftLamps", indicators.FlippedX()),
            new("RightLamps", indicators),
            new("BrakeLamps", Lit(LampRole.Brake, 0.3f, x, lower.Back, 0.2f).Mirrored()),
            new("NightLamps", (glows.Mirrored() + pool).With(halo)),
        ];
    }

    private static Paint Shade => new(new(0.8f, 0.8f, 0.84f), Finish.Gloss);

    /// <summary>
    /// The pane stands 0.012 proud of its outline's plane, so that it does not flicker against the
    /// hull behind it.
    /// </summary>
    private static Shape Glass(Outline outline) => Fill(outline.Rounded(0.08f, 2)).Painted(Pane, PaneTop).At(0, 0, 0.012f);

    private static Shape Lens(float width, float height, Paint paint) =>
        Plate(Outline.Rectangle(width, height).Rounded(0.05f, 1), 0.06f, 0.012f).At(0, 0, -0.03f).Painted(paint);

    private Shape Glazing(Hull cabin)
    {
        var (bottom, top) = (cabin.Belt + 0.04f, cabin.Eaves - 0.01f);
        // The van's single window runs from 0.4 to 1.7 - 0.13 = 1.57. Without GlazedFrom, the row
        // starts one corner radius in from the back.
        var sides = cabin.SideWindows(Windows, GlazedFrom ?? cabin.Back + cabin.Corner, cabin.Front - cabin.Corner, bottom, top, 0.09f);
        var end = Glass(cabin.EndWindow(bottom, top).Grown(0.01f));
        return cabin.OnSides(Group(sides.Select(Glass))) + cabin.OnFront(end) + cabin.OnBack(end);
    }

    private Shape Face(Hull lower)
    {
        // Keep these equal to the x and y in LitLamps, or the lights leave their lenses.
        var (x, y) = (lower.Width / 2 - lower.Corner - 0.1f, lower.Eaves - 0.1f);
        var bumper = ExtrudeY(Outline.Rectangle(lower.Width, 0.4f).Rounded(0.16f, 1), 0.2f).At(0, lower.Sill, -0.13f).Painted(Charcoal)
            + Fill(Outline.Rectangle(0.42f, 0.11f)).At(0, lower.Sill + 0.1f, 0.08f).Painted(White);
        // The dark strip fits between the headlamps: with x = 0.5 it is 0.56 wide and ends at
        // 0.28, while the lens begins at 0.35.
        return lower.OnFront(bumper + Lens(0.3f, 0.2f, Cream.With(Finish.StreetLamp)).At(x, y, 0).Mirrored()
                + Lens(x * 2 - 0.44f, 0.17f, Rubber).At(0, y - 0.02f, 0))
            + lower.OnBack(bumper + Lens(0.3f, 0.16f, StopRed).At(x, y, 0).Mirrored());
    }
}
