/*
 * Sets out the long bus as measures along z, with the front at the positive end, and hands them to
 * its bases through overrides. Cabin, axles and liveries are built once per instance; lamps,
 * windows and shapes are worked out afresh at each call. What SchoolBus adds takes its place from
 * Cabin and follows it, but the plain numbers here have to be moved by hand.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Vehicles.Fittings;
using static MorningRoute.Art.Vehicles.LampRole;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The full-size school bus, with a long square bonnet and chrome.</summary>
public sealed class LongBus : SchoolBus
{
    public override int Number => 3;

    public override Hull Cabin { get; } = new(2.44f, -4.6f, 2.85f, 0.55f, 1.76f, 2.62f, 3.04f)
    {
        Rake = 0.08f,
        Lean = 0.04f,
        Corner = 0.15f,
        Shoulder = 1.2f,
    };

    public override float Nose => 4.6f;

    public override Axle FrontAxle { get; } = new(3.6f, 0.55f, 2.42f, 0.38f);

    public override Axle RearAxle { get; } = new(-2.1f, 0.55f, 2.46f, 0.5f);

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(BusYellow, sheet => sheet.Roof(White) + sheet.Skirt(Charcoal)),
        new(Orange, sheet => sheet.Skirt(Cream) + sheet.Tiger(Ink)),
        new(Purple, sheet => sheet.Roof(Navy) + sheet.Stars(BusYellow, White)),
        new(Sky, sheet => sheet.Clouds(White)),
        new(Charcoal, sheet => sheet.RacingStripes(Sky) + sheet.Flames(Blue, Sky.Lighter(0.5f))),
    ];

    protected override float FloorHeight => 1.02f;

    protected override Doorway Door => new(Cabin, FloorHeight, 1.5f, 2.52f) { Glazed = true };

    protected override Paint Upholstery => Pine;

    /// <summary>
    /// The row of seven ends at 1.4, short of the doorway, and the last window starts at 1.5, the
    /// door's own back edge, so no pane straddles that edge.
    /// </summary>
    protected override IEnumerable<Outline> SideWindows =>
        [.. Cabin.SideWindows(7, -4.38f, 1.4f, WindowSill, WindowTop), Cabin.SideWindow(1.5f, 2.85f, WindowSill, WindowTop)];

    protected override IEnumerable<Lamp> Lamps =>
    [
        Lamp.Oblong(Head, 0.3f, 0.2f, 0.85f, 0.98f, Nose - 0.12f) with { Depth = 0.2f },
        Lamp.Oblong(Indicator, 0.3f, 0.08f, 0.85f, 1.18f, Nose - 0.13f) with { Depth = 0.25f },
        .. SchoolLamps(),
    ];

    /// <summary>
    /// Both hulls start inside the cabin, which ends at 2.85, so no gap opens at the joint. The
    /// lower one ends at Nose - 0.12, the same z as the head lamps.
    /// </summary>
    protected override Shape Bodywork() => Bonnet.Sloped(0.08f)
        + new Hull(2.38f, 2.56f, Nose - 0.12f, 0.55f, 0.9f, 1.22f, 1.38f) { Corner = 0.18f, Lean = 0 }.Solid();

    /// <summary>
    /// The bumper is 0.42 deep round Nose - 0.08, so its face comes at Nose + 0.13, where the
    /// number plate goes; move the two together. The 3 on the sign is plain text and does not
    /// follow Number.
    /// </summary>
    protected override Shape Trim() => SchoolTrim(1.46f) + RoofHatch(-2.7f) + RoofHatch(0.6f)
        + Cabin.SignWritten(Sign("ROUTE 3", 1.4f, 0.3f, Cream), 0, 1.14f)
        + Grille(1.16f, 0.8f, 5, Chrome).At(0, 1.2f, Nose - 0.02f)
        + Bonnet.OnSides(Plate(Outline.Rectangle(0.05f, 0.14f), 0.015f).At(3.25f, 1.49f, 0).Row(6, 0.13f, 0, 0)).Painted(Fittings.Trim)
        + Box(2.1f, 0.04f, 0.3f, 0.015f).Pitch(14).At(0, Cabin.Eaves + 0.01f, Cabin.Front + 0.03f).Painted(Fittings.Trim)
        + Bumper(2.5f, 0.3f, 0.65f, Nose - 0.08f, Chrome) + NumberPlate(Number).At(0, 0.65f, Nose + 0.13f);

    private static Hull Bonnet { get; } = new(1.44f, 2.5f, 4.6f, 0.65f, 1.2f, 1.63f, 1.79f) { Corner = 0.14f, Lean = 0, Shoulder = 1.4f };
}
