/*
 * Gives the measures and parts of a truck whose cabin is only the middle of its body. Nose and
 * Tail reach well past the Cabin, and Bodywork fills the difference with a bonnet in front and a
 * tub behind. Vehicle's Shell paints Bodywork with the livery and cuts the wheel arches from it,
 * while Trim, including the bed's lining and cargo, is added as it stands. BedPlan, BedFloor and
 * BedRim tie the tub to its lining.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Vehicles.Fittings;
using static MorningRoute.Art.Vehicles.LampRole;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>A high-riding crew truck with a bull bar, a light bar and the sports kit in its bed.</summary>
public sealed class CrewTruck : Vehicle
{
    private const float WindowSill = 1.65f, WindowTop = 2.33f, BedFloor = 1.28f, BedRim = 1.6f;

    public override int Number => 5;

    public override Hull Cabin { get; } = new(2.3f, -1.2f, 1.7f, 0.58f, 1.6f, 2.38f, 2.54f)
    {
        Rake = 0.34f,
        BackRake = 0.06f,
        Lean = 0.11f,
        Corner = 0.14f,
        Shoulder = 1.5f,
    };

    /// <summary>
    /// Without this and Tail, bumpers, lamps, tow ball and ground shade would be placed by the ends
    /// of the cabin, 1.7 and -1.2.
    /// </summary>
    public override float Nose => 3.25f;

    public override float Tail => -3.3f;

    public override Axle FrontAxle { get; } = new(2.3f, 0.56f, 2.4f, 0.44f);

    public override Axle RearAxle { get; } = new(-2.1f, 0.56f, 2.4f, 0.44f);

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Blue, sheet => sheet.RacingStripes(White) + sheet.Pinstripe(White) + sheet.Skirt(Navy)),
        new(Charcoal, sheet => sheet.Flames(StopRed, BusYellow)),
        new(Orange, sheet => sheet.Roof(White) + sheet.Chevrons(White)),
        new(Lime, sheet => sheet.Patches(Pine)),
        new(StopRed, sheet => sheet.RacingStripes(BusYellow) + sheet.Lightning(BusYellow)),
    ];

    protected override float FloorHeight => 0.86f;

    protected override Doorway Door => new(Cabin, FloorHeight, -0.86f, 0.1f);

    /// <summary>
    /// At z 0.52 it leaves space for one row of seats, at -0.59. That row is beside the door, so
    /// only its left seat is placed.
    /// </summary>
    protected override Vector3 Eye => V(-0.35f, 2.13f, 0.52f);

    protected override Paint Upholstery => Brick;

    protected override int Lugs => 14;

    protected override IEnumerable<Outline> SideWindows =>
        [Cabin.SideWindow(-0.9f, 0.1f, WindowSill, WindowTop), Cabin.SideWindow(0.2f, 1.7f, WindowSill, WindowTop)];

    /// <summary>
    /// The lamps on the light bar are Head lamps too and shine with both beams. They must come
    /// after the one at 1.22, since the first Head lamp gives the "HeadLamps" node its height.
    /// </summary>
    protected override IEnumerable<Lamp> Lamps =>
    [
        Lamp.Oblong(Head, 0.28f, 0.22f, 0.82f, 1.22f, Nose - 0.01f),
        Lamp.Oblong(Indicator, 0.28f, 0.08f, 0.82f, 1.0f, Nose - 0.01f),
        Lamp.Round(Head, 0.085f, 0.17f, 2.66f, 1.05f),
        Lamp.Round(Head, 0.085f, 0.51f, 2.66f, 1.05f),
        Lamp.Oblong(Brake, 0.15f, 0.22f, 0.96f, 1.4f, Tail),
        Lamp.Oblong(Indicator, 0.15f, 0.12f, 0.96f, 1.18f, Tail),
        Lamp.Oblong(Reverse, 0.15f, 0.09f, 0.96f, 1.03f, Tail),
    ];

    /// <summary>
    /// In (x, z). Its rear edge repeats the value of Tail and its front edge stays 0.04 behind the
    /// cabin, so both have to follow if those move.
    /// </summary>
    private static Outline BedPlan => Outline.Between(-1.15f, -3.3f, 1.15f, -1.24f).Rounded(0.1f);

    /// <summary>
    /// The bonnet starts at z 1.3, inside the cabin that ends at 1.7, so the two join without a
    /// gap; Shell removes what would show inside. The tub loses its upward faces and so stands open
    /// for Bed to line.
    /// </summary>
    protected override Shape Bodywork() =>
        new Hull(2.31f, 1.3f, Nose, 0.58f, 1.1f, 1.48f, 1.64f) { Lean = 0, Shoulder = 1.4f }.Sloped(0.1f)
        + Box(0.7f, 0.16f, 0.8f, 0.06f, 2).Pitch(4).At(0, 1.58f, 2.4f)
        + ExtrudeY(BedPlan, BedRim - 0.58f).At(0, 0.58f, 0).Where(face => face.Normal.Y < 0.5f);

    /// <summary>
    /// The rear seam, sign and plate are laid out facing forwards around x = 0, then turned by 180
    /// degrees and moved to Tail in one go.
    /// </summary>
    protected override Shape Trim() =>
        Grille(1.2f, 0.5f, 3, Chrome).At(0, 1.14f, Nose - 0.02f)
        + Bumper(2.4f, 0.3f, 0.7f, Nose - 0.07f, Charcoal.Glossy) + NumberPlate(Number).At(0, 0.7f, Nose + 0.14f)
        + Bumper(2.38f, 0.22f, 0.7f, Tail + 0.08f, Chrome)
        + (Hoop(0.56f, 0.7f, 1.46f, 0.04f).At(0, 0, Nose + 0.17f) + Hoop(1.0f, BedRim, 2.5f, 0.055f).At(0, 0, -1.45f)
            + Tube(0.05f, 8, V(0.98f, 2.3f, -1.45f), V(1.05f, BedRim, -2.3f)).Mirrored()).Painted(Chrome)
        + Box(1.4f, 0.07f, 0.1f, 0.02f).At(0, 2.55f, 1).Painted(Rubber)
        + Box(V(1.05f, 0.4f, -1.1f), V(1.33f, 0.47f, 1.4f), 0.03f).Mirrored().Painted(Charcoal)
        + Cabin.OnSides(Seam(Outline.Between(0.18f, 0.7f, 1.28f, 1.58f)) + Handle(0.4f, 1.44f))
        + (Seam(Outline.Between(-0.82f, 0.88f, 0.82f, 1.54f)) + Sign("SCHOOL CREW", 1.2f, 0.24f, BusYellow).At(0, 1.32f, 0)
            + NumberPlate(Number).At(0, 1.03f, 0)).Yaw(180).At(0, 0, Tail)
        + Mirrors(V(1.1f, 1.66f, 1.45f), V(1.36f, 1.85f, 1.45f), 0.24f, 0.3f)
        + Bed();

    /// <summary>
    /// Runs up one side, across and down the other, with the corners bent. It is symmetrical
    /// already, so in Trim only the slanting stay beside it is mirrored.
    /// </summary>
    private static Shape Hoop(float half, float foot, float top, float radius) =>
        Tube(radius, 8, Bent(0.22f, V(-half, foot, 0), V(-half, top, 0), V(half, top, 0), V(half, foot, 0)));

    /// <summary>
    /// The lining is the plan shrunk by 0.08, without its top and turned inside out so that it is
    /// seen from within. The rim, 0.11 wide and starting 0.015 outside the plan, reaches 0.095
    /// inwards and so covers the gap between tub and lining. Fittings.Trim needs its full name
    /// because Trim alone is the method here.
    /// </summary>
    private static Shape Bed() =>
        Frame(BedPlan.Grown(0.015f), 0.11f, 0.06f).Pitch(90).At(0, BedRim, 0).Painted(Fittings.Trim)
        + ExtrudeY(BedPlan.Grown(-0.08f), BedRim - BedFloor).At(0, BedFloor, 0).Where(face => face.Normal.Y < 0.5f).InsideOut()
            .Painted(Charcoal)
        + (Cargo.Case(0.9f, 0.55f, 0.6f, GoGreen).At(-0.45f, 0, -1.9f) + Cargo.Case(0.6f, 0.45f, 0.8f, Cream).Yaw(8).At(0.55f, 0, -2.1f)
            + Cargo.Ball(0.24f, StopRed).At(-0.5f, 0, -2.8f) + Cargo.Ball(0.2f, BusYellow).At(0.1f, 0, -2.9f)).At(0, BedFloor, 0);
}
