/*
 * Sets out the short bus by the same scheme as its longer sister: fixed measures first, then
 * windows, lamps and shapes worked out from them at each call. SchoolBus supplies the signs,
 * warning lamps and emergency door, which fit themselves to Cabin. Eye and Upholstery are not
 * overridden, so Vehicle's own values hold.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Vehicles.Fittings;
using static MorningRoute.Art.Vehicles.LampRole;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>The first vehicle: a short, round-nosed school bus.</summary>
public sealed class ShortBus : SchoolBus
{
    public override int Number => 1;

    public override Hull Cabin { get; } = new(2.3f, -3, 1.6f, 0.48f, 1.6f, 2.48f, 2.9f) { Rake = 0.14f, Corner = 0.16f, Shoulder = 1.1f };

    public override float Nose => 3;

    /// <summary>
    /// The arch reaches 0.585 either side of 2.12, back to about 1.54, which leaves it clear of the
    /// door's front edge at 1.24.
    /// </summary>
    public override Axle FrontAxle { get; } = new(2.12f, 0.5f, 2.3f, 0.36f);

    public override Axle RearAxle { get; } = new(-1.55f, 0.5f, 2.32f, 0.42f);

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(BusYellow, sheet => sheet.Roof(Cream) + sheet.Skirt(Orange.Mix(BusYellow, 0.55f))),
        new(StopRed, sheet => sheet.Roof(Ink) + sheet.Flames(Orange, BusYellow)),
        new(Sky, sheet => sheet.Roof(White) + sheet.Waves(White, Blue, Navy)),
        new(GoGreen, sheet => sheet.Roof(Mint) + sheet.Flowers(White, Pink, BusYellow)),
        new(Cream, sheet => sheet.Rainbow()),
    ];

    protected override float FloorHeight => 0.9f;

    protected override Doorway Door => new(Cabin, FloorHeight, 0.26f, 1.24f) { Glazed = true };

    /// <summary>
    /// Four panes fill the wall up to 0.16, and the last window starts at the door's back edge and
    /// runs on past its front to the end of the cabin.
    /// </summary>
    protected override IEnumerable<Outline> SideWindows =>
        [.. Cabin.SideWindows(4, -2.78f, 0.16f, WindowSill, WindowTop), Cabin.SideWindow(0.26f, 1.6f, WindowSill, WindowTop)];

    /// <summary>
    /// The indicators sit 0.42 behind the nose at y 1.3, because they stand on top of the lower
    /// hull, which is 1.27 high, and beside the narrower upper one.
    /// </summary>
    protected override IEnumerable<Lamp> Lamps =>
    [
        Lamp.Round(Head, 0.155f, 0.78f, 1.03f, Nose - 0.03f) with { Depth = 0.3f },
        Lamp.Round(Indicator, 0.06f, 0.98f, 1.3f, Nose - 0.42f) with { Depth = 0.12f },
        .. SchoolLamps(),
    ];

    /// <summary>
    /// The narrow hull makes the bonnet and the wide one the wings. Both begin behind the cabin's
    /// front at 1.6, which closes the joint.
    /// </summary>
    protected override Shape Bodywork() =>
        new Hull(1.5f, 1.2f, Nose, 0.6f, 1.1f, 1.36f, 1.64f) { Corner = 0.26f, Lean = 0.02f }.Sloped(0.13f)
        + new Hull(2.26f, 1.28f, Nose - 0.04f, 0.48f, 0.8f, 1.04f, 1.27f) { Corner = 0.24f, Lean = 0 }.Solid();

    /// <summary>
    /// The strips stop at 0.22, which is 0.04 short of the door; keep that gap when the door moves.
    /// </summary>
    protected override Shape Trim() => SchoolTrim(0.22f) + RoofHatch(-0.8f)
        + Grille(1.0f, 0.56f, 4, Chrome).At(0, 1.03f, Nose - 0.02f)
        + Bumper(2.36f, 0.26f, 0.58f, Nose - 0.06f, Fittings.Trim) + NumberPlate(Number).At(0, 0.58f, Nose + 0.15f);
}
