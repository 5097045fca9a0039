/*
 * Gives the sizes, paints and parts of the people carrier straight to Vehicle, with no shared bus
 * layer between. The cabin makes up nearly the whole length, and Bodywork adds only a short
 * sloping nose in front of it. Windows, door, seams and lamps are placed by plain numbers that
 * have to agree with Cabin and the axles, while the ends of the car hang on Nose and Tail.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Vehicles.Fittings;
using static MorningRoute.Art.Vehicles.LampRole;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>A one-box people carrier with a steep windscreen and a box on its roof.</summary>
public sealed class PeopleCarrier : Vehicle
{
    /// <summary>
    /// These follow from Cabin by hand: 0.05 above its belt of 1.22 and 0.05 below its eaves of
    /// 1.98. Change them when those heights change.
    /// </summary>
    private const float WindowSill = 1.27f, WindowTop = 1.93f;

    public override int Number => 2;

    public override Hull Cabin { get; } = new(2.06f, -2.45f, 1.75f, 0.3f, 1.22f, 1.98f, 2.17f)
    {
        Rake = 0.62f,
        BackRake = 0.16f,
        Lean = 0.12f,
        Corner = 0.14f,
        Shoulder = 1.7f,
    };

    public override float Nose => 2.55f;

    public override Axle FrontAxle { get; } = new(1.68f, 0.41f, 2.08f, 0.3f);

    public override Axle RearAxle { get; } = new(-1.5f, 0.41f, 2.08f, 0.3f);

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Teal, sheet => sheet.Upper(Cream) + sheet.Pinstripe(Cream)),
        new(BusYellow, sheet => sheet.Roof(Ink) + sheet.Checks(Ink, White)),
        new(Pink, sheet => sheet.Upper(White) + sheet.Flowers(White, Purple, BusYellow)),
        new(StopRed, sheet => sheet.Spots(Ink)),
        new(Navy, sheet => sheet.Stars(BusYellow, White)),
    ];

    protected override float FloorHeight => 0.5f;

    /// <summary>
    /// The rear wheel arch has a radius of 0.41 * 1.17 = 0.48 and reaches forward to about -1.02,
    /// so the door at -0.86 clears it.
    /// </summary>
    protected override Doorway Door => new(Cabin, FloorHeight, -0.86f, 0.1f);

    /// <summary>
    /// Dashboard puts the top of its fascia 0.51 below the eye, here at 1.22, which is level with
    /// the belt and just under the window sills.
    /// </summary>
    protected override Vector3 Eye => V(-0.32f, 1.73f, 0.4f);

    protected override Paint Upholstery => Orange;

    /// <summary>
    /// The middle window has the same ends as the door, so it belongs wholly to the doorway. Gaps
    /// of 0.09 on both sides leave room for the pillars.
    /// </summary>
    protected override IEnumerable<Outline> SideWindows =>
    [
        Cabin.SideWindow(-2.45f, -0.95f, WindowSill, WindowTop),
        Cabin.SideWindow(-0.86f, 0.1f, WindowSill, WindowTop),
        Cabin.SideWindow(0.19f, 1.75f, WindowSill, WindowTop),
    ];

    /// <summary>
    /// The three rear lamps form a column with gaps of 0.045 between them, and their inner edge at
    /// 0.705 stays outside the back hatch, whose seam ends at 0.64.
    /// </summary>
    protected override IEnumerable<Lamp> Lamps =>
    [
        Lamp.Oblong(Head, 0.3f, 0.19f, 0.62f, 0.84f, Nose - 0.03f) with { Depth = 0.2f },
        Lamp.Oblong(Indicator, 0.2f, 0.07f, 0.66f, 0.46f, Nose + 0.06f),
        Lamp.Oblong(Brake, 0.17f, 0.24f, 0.79f, 1.07f, Tail),
        Lamp.Oblong(Indicator, 0.17f, 0.11f, 0.79f, 0.85f, Tail),
        Lamp.Oblong(Reverse, 0.17f, 0.08f, 0.79f, 0.71f, Tail),
    ];

    /// <summary>
    /// The nose starts at 1.15, well inside the cabin, and is 0.01 wider, so its sides do not lie
    /// in the same plane as the cabin's.
    /// </summary>
    protected override Shape Bodywork() =>
        new Hull(2.07f, 1.15f, Nose, 0.3f, 0.8f, 1.12f, 1.33f) { Corner = 0.3f, Lean = 0.01f, Shoulder = 1.3f }.Sloped(0.2f);

    /// <summary>
    /// The roof load is stacked by height: the rails' ends sink below the roof at 2.17, the cross
    /// bars top out at 2.29, and the box starts there. Its lowest band, from 2.29 to 2.39, has its
    /// centre near 2.34, under the limit of 2.36, and so turns dark while the rest is white.
    /// </summary>
    protected override Shape Trim() =>
        Grille(0.8f, 0.26f, 2, Chrome).At(0, 0.82f, Nose - 0.04f)
        + Bumper(2.08f, 0.28f, 0.45f, Nose - 0.12f, Charcoal.Glossy) + NumberPlate(Number).At(0, 0.46f, Nose + 0.09f)
        + Bumper(2.12f, 0.26f, 0.44f, Tail + 0.11f, Charcoal.Glossy)
        + Cabin.OnBack(Seam(Outline.Between(-0.64f, 0.62f, 0.64f, 1.2f)) + Handle(0, 1.08f) + NumberPlate(Number).At(0, 0.84f, 0))
        + Cabin.OnSides(Seam(Outline.Between(0.17f, 0.4f, 1.06f, 1.2f)) + Handle(0.36f, 1.08f))
        + Mirrors(V(0.98f, 1.27f, 1.42f), V(1.17f, 1.38f, 1.4f), 0.24f, 0.2f)
        + Tube(0.028f, 6, Bent(0.1f, V(0.62f, 2.1f, -1.95f), V(0.62f, 2.27f, -1.85f), V(0.62f, 2.27f, 0.5f), V(0.62f, 2.1f, 0.65f)))
            .Mirrored().Painted(Chrome)
        + Box(1.26f, 0.04f, 0.07f).At(0, 2.27f, -1.3f).Row(2, 0, 0, 1.2f).Painted(Rubber)
        + new Hull(0.92f, -1.65f, 0.3f, 2.29f, 2.39f, 2.44f, 2.62f) { Corner = 0.24f, Lean = 0, Detail = 3 }.Sloped(0.1f)
            .PaintedFaces(face => face.Centre.Y < 2.36f ? Charcoal.Glossy : White.Glossy)
        + Cabin.SignWritten(Sign("SCHOOL RUN", 0.8f, 0.17f, BusYellow), 0.62f, 0.8f);
}
