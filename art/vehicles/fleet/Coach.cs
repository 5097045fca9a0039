/*
 * Gives the measures, windows, lamps, liveries and trim of the coach, from which Vehicle.Build
 * makes the model. Nothing here runs in sequence; the values are tied by position instead. Door,
 * front window, driver's eye and lockers share one z axis along the cabin, so moving one usually
 * means checking its neighbours.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Vehicles.Fittings;
using static MorningRoute.Art.Vehicles.LampRole;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>A tall, flat-fronted coach with luggage lockers and hanging mirrors.</summary>
public sealed class Coach : Vehicle
{
    private const float WindowSill = 1.95f, WindowTop = 2.92f;

    /// <summary>
    /// Sorts the fleet and makes the Key "car6", which names the model and its paints, so it must
    /// differ from the other vehicles' numbers. The plates show it too.
    /// </summary>
    public override int Number => 6;

    public override Hull Cabin { get; } = new(2.5f, -5, 5, 0.36f, 1.5f, 3, 3.3f)
    {
        Rake = 0.3f,
        BackRake = 0.1f,
        Lean = 0.07f,
        Corner = 0.17f,
    };

    public override Axle FrontAxle { get; } = new(2.72f, 0.53f, 2.5f, 0.38f);

    public override Axle RearAxle { get; } = new(-2.6f, 0.53f, 2.52f, 0.5f);

    /// <summary>
    /// Raised from the cabin's belt at 1.5 to 1.87, just under the side windows, which gives a
    /// livery more room.
    /// </summary>
    public override float Waist => WindowSill - 0.08f;

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(White, sheet => sheet.WindowBand(Ink) + sheet.Ribbons(StopRed, Orange, BusYellow)),
        new(Teal, sheet => sheet.Roof(White) + sheet.Waves(White, Sky, Navy)),
        new(Berry, sheet => sheet.WindowBand(Ink) + sheet.RacingStripes(Butter) + sheet.Lightning(Butter)),
        new(Sky, sheet => sheet.Rainbow() + sheet.Clouds(White)),
        new(Ink, sheet => sheet.Stars(BusYellow, Butter) + sheet.Skirt(BusYellow)),
    ];

    protected override float FloorHeight => 1.0f;

    protected override Doorway Door => new(Cabin, FloorHeight, 3.48f, 4.44f) { Glazed = true };

    /// <summary>
    /// Its z also decides how many rows of seats fit behind the driver.
    /// </summary>
    protected override Vector3 Eye => V(-0.4f, 2.14f, 3.86f);

    protected override Paint Upholstery => Berry;

    /// <summary>
    /// Six windows end at 3.38, and a deeper one, with its sill at 1.6, fills the rest up to the
    /// front. The latter begins at 3.48 like the door, so only the left wall keeps it.
    /// </summary>
    protected override IEnumerable<Outline> SideWindows =>
        [.. Cabin.SideWindows(6, -4.66f, 3.38f, WindowSill, WindowTop, 0.04f), Cabin.SideWindow(3.48f, 5, 1.6f, WindowTop)];

    /// <summary>
    /// Starts at 2.1 because the default, 0.1 above the belt, would run into the sign at 1.82.
    /// </summary>
    protected override IEnumerable<Outline> BackWindows => [Cabin.EndWindow(2.1f, WindowTop)];

    /// <summary>
    /// One side only, as Build mirrors them. The first Head lamp also sets the height of the
    /// "HeadLamps" node, here 0.93, so the order counts.
    /// </summary>
    protected override IEnumerable<Lamp> Lamps =>
    [
        Lamp.Round(Head, 0.115f, 0.88f, 0.93f, Nose),
        Lamp.Round(Head, 0.09f, 0.6f, 0.91f, Nose),
        Lamp.Oblong(Indicator, 0.36f, 0.07f, 0.8f, 1.16f, Nose),
        Lamp.Oblong(Brake, 0.19f, 0.36f, 0.92f, 1.26f, Tail),
        Lamp.Oblong(Indicator, 0.19f, 0.16f, 0.92f, 0.95f, Tail),
        Lamp.Oblong(Reverse, 0.19f, 0.09f, 0.92f, 0.78f, Tail),
        Lamp.Oblong(Brake, 0.3f, 0.06f, 0.75f, 3.06f, Tail + 0.1f),
    ];

    /// <summary>
    /// The three lockers are 1.14 long and 1.2 apart, from z -1.7 to 1.84, which fits them between
    /// the wheels. The roof unit starts at 3.22, below the roof's 3.3, so that no gap shows under
    /// it.
    /// </summary>
    protected override Shape Trim() =>
        Cabin.OnFront(Grille(0.84f, 0.3f, 3, Chrome).At(0, 0.93f, -0.03f)
            + Plate(Outline.Star(0.11f, 0.05f), 0.03f).At(0, 1.28f, 0).Painted(Chrome)
            + Sign("SCHOOL EXPRESS", 1.7f, 0.26f, Ink, 0.05f).At(0, 2.8f, 0) + NumberPlate(Number).At(0, 0.52f, 0.1f))
        + Cabin.OnBack(Grille(1.36f, 0.5f, 5, Charcoal.Glossy).At(0, 1.16f, -0.035f)
            + Sign("SCHOOL EXPRESS", 1.5f, 0.26f, Ink).At(0, 1.82f, 0)
            + NumberPlate(Number).At(0, 0.77f, 0))
        + Bumper(2.54f, 0.32f, 0.5f, Nose - 0.11f, Charcoal.Glossy) + Bumper(2.54f, 0.28f, 0.49f, Tail + 0.11f, Charcoal.Glossy)
        + Cabin.OnSides((Seam(Outline.Between(-1.7f, 0.5f, -0.56f, 1.36f)) + Handle(-1.13f, 0.68f)).Row(3, 1.2f, 0, 0)
            + Grille(0.9f, 0.5f, 4, Charcoal.Glossy).At(-4.1f, 0.95f, -0.05f))
        + Mirrors(V(1.08f, 2.94f, 4.6f), V(1.42f, 2.5f, 4.95f), 0.2f, 0.46f)
        + new Hull(1.6f, -1.6f, 1.2f, 3.22f, 3.32f, 3.38f, 3.52f) { Corner = 0.3f, Lean = 0, Detail = 3 }.Solid().Painted(Silver.Glossy)
        + Cylinder(0.27f, 0.03f, 12).At(0, 3.51f, -0.95f).Row(3, 0, 0, 0.75f).Painted(Charcoal)
        + Block(0.7f, 0.1f, 0.7f, 0.04f).At(0, 3.27f, 3.1f).MirroredZ().Painted(Silver.Glossy);
}
