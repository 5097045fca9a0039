/*
 * Builds a tractor from a narrow bonnet, a tall cabin and a separate roof slab, with wheels that
 * stand outside the body. Bodywork makes the painted masses and the mudguards, and Trim hangs the
 * small parts on them. The static Bonnet serves both, so its shape and what is laid on its sides
 * stay together. Many small parts use plain coordinates chosen to touch one another, so moving one
 * often means moving its neighbour.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Vehicles.Fittings;
using static MorningRoute.Art.Vehicles.LampRole;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>A farm tractor with a passenger cabin between its big rear wheels.</summary>
public sealed class Tractor : Vehicle
{
    /// <summary>
    /// Kept by hand at 0.08 above the cabin's belt of 1.9 and 0.04 below its eaves of 2.84.
    /// </summary>
    private const float WindowSill = 1.98f, WindowTop = 2.8f;

    private static readonly Hull Bonnet = new(1.04f, 0.5f, 2.6f, 0.85f, 1.3f, 1.7f, 1.94f) { Corner = 0.16f, Lean = 0 };

    public override int Number => 4;

    public override Hull Cabin { get; } = new(1.84f, -2.6f, 0.8f, 0.72f, 1.9f, 2.84f, 2.96f) { Rake = 0.1f, Lean = 0.02f, Corner = 0.13f };

    public override float Nose => 2.6f;

    /// <summary>
    /// Open makes the axle give no Hollows, so nothing is cut from the body for these wheels, and
    /// Bodywork has to add the mudguards itself. The tyres' inner faces are at 0.70, clear of the
    /// bonnet's side at 0.52.
    /// </summary>
    public override Axle FrontAxle { get; } = new(1.85f, 0.56f, 2.16f, 0.38f) { Open = true };

    public override Axle RearAxle { get; } = new(-1.48f, 0.8f, 2.66f, 0.44f) { Open = true };

    public override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(StopRed, sheet => sheet.Roof(Cream) + sheet.Pinstripe(Cream)),
        new(White, sheet => sheet.Patches(Ink)),
        new(Leaf, sheet => sheet.Roof(Butter) + sheet.Flowers(BusYellow, Butter, Bark)),
        new(BusYellow, sheet => sheet.Tiger(Ink)),
        new(Blue, sheet => sheet.Roof(White) + sheet.Checks(White, Navy)),
    ];

    protected override float FloorHeight => 1.16f;

    protected override Doorway Door => new(Cabin, FloorHeight, -0.42f, 0.5f) { Glazed = true };

    protected override Vector3 Eye => V(-0.3f, 2.43f, -0.32f);

    /// <summary>
    /// Trim ends the pipe at this point, but the pipe's foot and the wide cylinder round it repeat
    /// x 0.64 and z 1 as plain numbers. Change all of them together or the pipe will lean.
    /// </summary>
    protected override Vector3 Exhaust => V(0.64f, 3.2f, 1);

    protected override Paint Upholstery => Straw;

    protected override int Lugs => 12;

    /// <summary>
    /// Two panes end at -0.5, and the third starts at the door's back edge of -0.42 and goes on to
    /// the cabin's front.
    /// </summary>
    protected override IEnumerable<Outline> SideWindows =>
        [.. Cabin.SideWindows(2, -2.45f, -0.5f, WindowSill, WindowTop), Cabin.SideWindow(-0.42f, 0.8f, WindowSill, WindowTop)];

    /// <summary>
    /// The two oblong lamps lie at z 0.98, the front edge of the roof slab, so they move with that
    /// hull and not with Nose.
    /// </summary>
    protected override IEnumerable<Lamp> Lamps =>
    [
        Lamp.Round(Head, 0.13f, 0.68f, 1.52f, Nose - 0.14f) with { Depth = 0.16f },
        Lamp.Oblong(Head, 0.2f, 0.08f, 0.36f, 2.96f, 0.98f),
        Lamp.Oblong(Indicator, 0.14f, 0.08f, 0.68f, 2.96f, 0.98f),
        Lamp.Round(Brake, 0.1f, 0.66f, 1.36f, Tail),
        Lamp.Round(Indicator, 0.09f, 0.66f, 1.64f, Tail),
        Lamp.Round(Reverse, 0.06f, 0.66f, 1.12f, Tail),
    ];

    /// <summary>
    /// Angles run from 0 at the front over 90 at the top. The rear guards cover 15 to 165 evenly,
    /// while the front ones start at 55 and leave the wheel's front bare. A rear guard tops out at
    /// 0.8 + 0.936 + 0.07 = 1.81, under the window sills at 1.98. The slab is wider and longer than
    /// the cabin, which gives it eaves on all sides.
    /// </summary>
    protected override Shape Bodywork() => Bonnet.Sloped(0.12f) + RearAxle.Mudguards(15, 165) + FrontAxle.Mudguards(55, 165)
        + new Hull(2.1f, -2.76f, 0.98f, 2.86f, 2.96f, 3.02f, 3.18f) { Lean = 0, Shoulder = 2.5f }.Solid();

    /// <summary>
    /// The first pair of tubes carries the round head lamps out from the bonnet, and the second
    /// reaches into the front mudguards. The six blocks at the nose run from -0.35 to 0.35 in steps
    /// of 0.14, so gaps of 0.01 show between them. The footstep and its two hangers are not
    /// mirrored, because the only door is on the right.
    /// </summary>
    protected override Shape Trim() =>
        Grille(0.8f, 0.74f, 6, Cream.Glossy).At(0, 1.28f, Nose - 0.02f)
        + Bonnet.OnSides(Grille(1.1f, 0.34f, 2, Charcoal.Glossy).At(1.65f, 1.14f, -0.035f))
        + Box(V(-0.36f, 0.5f, 0.8f), V(0.36f, 0.9f, Nose), 0.05f).Painted(Charcoal)
        + Box(0.13f, 0.36f, 0.34f, 0.04f).At(-0.35f, 0.68f, Nose + 0.14f).Row(6, 0.14f, 0, 0).Painted(Slate.Glossy)
        + (Tube(0.025f, 5, V(0.5f, 1.52f, Nose - 0.22f), V(0.62f, 1.52f, Nose - 0.22f))
            + Tube(0.03f, 4, V(0.5f, 1.2f, 1.75f), V(0.8f, 1.24f, 1.75f))).Mirrored().Painted(Charcoal)
        + (Tube(0.05f, 8, Bent(0.1f, V(0.45f, 1.4f, 1), V(0.64f, 1.4f, 1), Exhaust - V(0, 0.1f, 0), Exhaust + V(0.06f, 0.04f, 0)))
            + Cylinder(0.085f, 0.5f, 10, 0.03f).At(0.64f, 1.52f, 1)).Painted(Chrome)
        + (Cylinder(0.11f, 0.06f, 10).Painted(Rubber) + Cylinder(0.09f, 0.22f, 10, 0.04f).Painted(Orange.Glossy)).At(-0.5f, 3.16f, -2)
        + (Box(V(0.86f, 0.38f, -0.3f), V(1.14f, 0.43f, 0.4f), 0.015f)
            + Box(0.04f, 0.36f, 0.04f).At(0.9f, 0.58f, -0.28f).Row(2, 0, 0, 0.66f))
            .Painted(Charcoal)
        + Cabin.OnBack(Sign("SCHOOL", 0.86f, 0.26f, BusYellow).At(0, 1.64f, 0) + NumberPlate(Number).At(0, 1.02f, 0)
            + (Plate(Outline.Circle(0.19f, 3), 0.02f).Painted(Cream.Glossy) + Plate(Outline.Circle(0.13f, 3), 0.03f).Painted(Orange.Glossy))
                .Roll(180).At(0, 1.25f, 0))
        + Bumper(1.86f, 0.18f, 0.78f, Tail + 0.12f, Charcoal.Glossy)
        + Mirrors(V(0.86f, 2.76f, 0.68f), V(1.2f, 2.48f, 0.8f), 0.2f, 0.32f);
}
