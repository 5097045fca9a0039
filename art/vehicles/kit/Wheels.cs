using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>Right-hand wheels, centred on the origin, that turn about x.</summary>
public static class Wheels
{
    /// <summary>The share of a wheel's radius inside the tyre, in the models and in the wheel pictures alike.</summary>
    public const float Rim = 0.64f;

    /// <summary>The material that takes the wheel picture chosen in the garage.</summary>
    public static readonly Finish Design = new("lit.wheel") { Picture = "CarTex/wheel01" };

    /// <summary>A player's wheel: the picture covers its whole face, tyre and all.</summary>
    /// <param name="axle">Gives the size.</param>
    /// <param name="lugs">The number of bars in a coarse tread; none for a road tyre.</param>
    public static Shape Pictured(Axle axle, int lugs)
    {
        var (radius, half) = (axle.Radius * (lugs > 0 ? 0.94f : 1), axle.Tyre / 2);
        var wheel = Lathe(20, (0, -half), (radius, -half), (radius, half * 0.6f), (radius * 0.92f, half * 0.95f),
            (radius * Rim, half * 0.9f), (radius * 0.5f, half * 0.55f), (radius * 0.2f, half * 0.85f), (0, half * 0.9f));
        var tyreColour = new Vector2(0.5f, 0.985f);
        var face = wheel.Where(f => f.Centre.Y > 0).Mapped(p => new Vector2(p.X, p.Z) / radius * 0.49f + new Vector2(0.5f));
        var tread = wheel.Where(f => f.Centre.Y <= 0) + Repeat(lugs * 2, i => Box(radius * 0.14f, half * 1.15f, radius * 0.14f)
            .Roll(i % 2 == 0 ? 22 : -22).At(0, half * (i % 2 == 0 ? 0.45f : -0.45f), radius * 0.99f).Yaw(180f * i / lugs));
        return (face + tread.Mapped(_ => tyreColour)).Roll(-90).With(Design);
    }

    /// <summary>A cheap wheel with a painted hub, for traffic and trailers.</summary>
    public static Shape Plain(Axle axle, Paint hub)
    {
        var (radius, half) = (axle.Radius, axle.Tyre / 2);
        var tyre = Lathe(12, (radius, -half), (radius, half * 0.6f), (0, half * 1.3f)).Painted(Rubber);
        return tyre.Roll(-90) + Mound(Outline.Circle(radius * 0.58f, 10), 0.07f, hub.Darker(0.12f), hub.Lighter(0.5f)).Yaw(90)
            .At(half * 0.95f, 0, 0);
    }
}
