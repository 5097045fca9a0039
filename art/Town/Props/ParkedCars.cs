/*
 * Makes the parked vehicles from one recipe, Car, which takes a paint and three measures. z runs
 * along the car with its front at +half, and the cabin's glass, roof and pillars are worked out
 * from the same ends, so they must change together. Streetscape parks the results along kerbs and
 * Yards beside the yards' walls.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>Cars that never move, so they are much lighter than the traffic's.</summary>
public static class ParkedCars
{
    public static IReadOnlyList<Prop> All { get; } =
    [
        Car("car-red", StopRed, 4, -1.85f, 1.55f), Car("car-blue", Blue, 4.5f, -1.4f, 1.5f), Car("car-mint", Mint, 3.8f, -1.7f, 1.6f),
        Car("van-white", White, 4.8f, -2.35f, 2.05f),
    ];

    private static Prop Car(string name, Paint paint, float length, float cabinBack, float height)
    {
        var half = length / 2;
        var cabin = new Outline((cabinBack, 0.9f), (half - 1, 0.9f), (half - 1.65f, height), (cabinBack + 0.35f, height));
        // The hub lies 0.01 beyond the tyre's end, so the two faces don't flicker through each
        // other. Rolling turns the axle along x, with the hub outwards.
        var wheel = (Cylinder(0.36f, 0.26f, 10).Painted(Rubber) + Floor(Outline.Circle(0.2f, 8)).At(0, 0.27f, 0).Painted(Silver)).Roll(-90);
        var arch = Fill(new Outline(Sweep(0.47f, 0, 180, 5))).Yaw(90).Painted(Rubber.Darker(0.4f));
        Shape Lamps(Paint glass) => Sheet(0.36f, 0.17f, glass).At(0.52f, 0.7f, half + 0.01f).Mirrored();
        // Centred on the glass top and 0.15 longer. For car-red the top runs from -1.5 to 0.35, so
        // the roof is 2 long, centred on -0.575. A cabinBack near half - 1.85 would leave no roof.
        var roof = Slab(1.68f, 0.1f, half - 1.85f - cabinBack, paint).At(0, height - 0.03f, (half - 1.3f + cabinBack) / 2);
        var glass = ExtrudeX(cabin, 1.6f).Painted(Navy.Mix(Charcoal, 0.5f), Sky.Darker(0.15f));
        var shape = Group(
            Slab(1.85f, 0.72f, length, paint, 0.16f).At(0, 0.25f, 0).Painted(paint.Darker(0.12f), paint), glass, roof,
            Group(Bar(0.06f, V(0.79f, 0.9f, half - 1), V(0.79f, height, half - 1.65f), paint),
                Bar(0.07f, V(0.79f, 0.9f, -0.3f), V(0.79f, height, -0.3f), paint),
                Bar(0.09f, V(0.77f, 0.9f, cabinBack), V(0.77f, height, cabinBack + 0.35f), paint)).Mirrored(),
            wheel.At(0.7f, 0.35f, half - 0.85f).Mirrored().MirroredZ(), Lamps(Butter), Lamps(Berry).Yaw(180),
            arch.At(0.93f, 0.35f, half - 0.85f).Mirrored().MirroredZ(), Sheet(0.56f, 0.15f, Rubber).At(0, 0.68f, half + 0.01f),
            Sheet(0.42f, 0.12f, White).At(0, 0.38f, half + 0.09f).MirroredZ(), Slab(1.8f, 0.18f, length + 0.16f, Charcoal).At(0, 0.28f, 0),
            Mat(1.9f, length + 0.1f, Asphalt.Darker(0.5f)));
        // Far keeps the same glass and roof, so the outline hardly changes at the switch, and one
        // dark slab stands in for the wheels.
        return new Prop(name, shape)
        {
            Far = Slab(1.85f, 0.7f, length, paint).At(0, 0.27f, 0) + glass + roof + Slab(1.7f, 0.3f, length - 0.9f, Rubber),
            SwitchAt = 80,
            HideAt = 220,
        };
    }
}
