/*
 * Works out the fittings of a school bus from the measures of whichever Cabin the derived class
 * gives, so that buses of different sizes get them in matching places. BackWindows is an override
 * that needs no call, but a derived class has to add SchoolLamps to its Lamps, and SchoolTrim and
 * RoofHatch to its Trim. The windows, lamps and emergency door at the back share one wall and are
 * spaced to keep clear of each other.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Vehicles.Fittings;
using static MorningRoute.Art.Vehicles.LampRole;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>What the two bonneted school buses share: signs, warning lamps, rubbing strips and the emergency door.</summary>
public abstract class SchoolBus : Vehicle
{
    /// <summary>
    /// The middle pane lies within the emergency door, whose seam runs at 0.45 either side, and the
    /// outer panes start beyond it at 0.52. The last one mirrors the second, with its ends swapped
    /// to keep the smaller x first.
    /// </summary>
    protected override IEnumerable<Outline> BackWindows =>
    [
        Outline.Between(-0.38f, WindowSill, 0.38f, WindowTop - 0.04f),
        Outline.Between(0.52f, WindowSill, Cabin.Width / 2 - 0.27f, WindowTop - 0.04f),
        Outline.Between(0.27f - Cabin.Width / 2, WindowSill, -0.52f, WindowTop - 0.04f),
    ];

    protected float WindowSill => Cabin.Belt + 0.08f;

    protected float WindowTop => Cabin.Eaves - 0.05f;

    protected IEnumerable<Lamp> SchoolLamps()
    {
        // For a cabin 2.44 wide with belt 1.76 and eaves 2.62 this gives x 0.89, high 2.77 and low
        // 1.56.
        var (x, high, low) = (Cabin.Width / 2 - 0.33f, Cabin.Eaves + 0.15f, Cabin.Belt - 0.2f);
        // The high front lamp asks FrontAt for the z at its own height, because the front wall is
        // not upright there.
        return
        [
            Lamp.Round(Indicator, 0.085f, x - 0.04f, high, Cabin.FrontAt(high)) with { Depth = 0.25f },
            Lamp.Round(Brake, 0.085f, x - 0.04f, high, Tail) with { Depth = 0.25f },
            Lamp.Round(Indicator, 0.105f, x, low, Tail),
            Lamp.Round(Brake, 0.105f, x, low - 0.29f, Tail),
            Lamp.Round(Reverse, 0.065f, x - 0.24f, low - 0.31f, Tail),
        ];
    }

    /// <param name="door">The z at which the strips stop short of the door.</param>
    protected Shape SchoolTrim(float door)
    {
        // Starting one corner radius in from the tail keeps the flat strips off the rounded
        // corner.
        var (from, high) = (Tail + Cabin.Corner, Cabin.Eaves + 0.16f);
        // The sign is 0.26 deep but set back 0.22, so it stands only 0.04 proud and its body fills
        // the space where the roof curves away.
        var sign = Sign("SCHOOL BUS", 1.24f, 0.26f, BusYellow, 0.26f).At(0, high, -0.22f);
        Shape Strips(float to) => Rail(from, to, Cabin.Belt - 0.04f) + Rail(from, to, Cabin.Belt - 0.27f);
        var mirror = V(Cabin.Width / 2 - 0.015f, Cabin.Belt + 0.02f, Cabin.Front - 0.17f);
        // The left strips run the full flat length, while the right ones stop at the door so that
        // its leaves stay free.
        return Cabin.OnLeft(Strips(Cabin.Front - Cabin.Corner) + StopPaddle().At(door + 0.3f, Cabin.Belt - 0.28f, 0))
            + Cabin.OnRight(Strips(door))
            + Cabin.OnFront(sign)
            + Cabin.OnBack(sign + Seam(Outline.Between(-0.45f, Cabin.Sill + 0.3f, 0.45f, Cabin.Eaves - 0.02f))
                + Handle(-0.27f, Cabin.Belt - 0.1f) + NumberPlate(Number).At(0, Cabin.Sill + 0.5f, 0))
            + Bumper(Cabin.Width + 0.08f, 0.24f, Cabin.Sill + 0.12f, Tail + 0.08f, Fittings.Trim)
            + Mirrors(mirror, mirror + V(0.19f, 0.38f, 0.06f), 0.2f, 0.38f);
    }

    /// <summary>
    /// The lid rises from 0.04 below the roof to 0.08 above it, which hides its lower edge in the
    /// curve; the red handle ends 0.02 higher.
    /// </summary>
    protected Shape RoofHatch(float z) => Block(0.7f, 0.12f, 0.7f, 0.05f).At(0, Cabin.Roof - 0.04f, z).Painted(White.Glossy)
        + Block(0.3f, 0.05f, 0.08f).At(0, Cabin.Roof + 0.05f, z).Painted(StopRed.Glossy);
}
