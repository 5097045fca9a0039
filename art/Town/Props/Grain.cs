/*
 * Builds the thin marks laid over streets and verges, each made once by a static initializer. All
 * pass through Mark for their shared settings, and both kinds of sett through Setts as well.
 * Spread and tone come from remainders of the index, not from chance, so the pattern stays the
 * same from bake to bake.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>Small marks that give the ground a grain from close by, in place of textures. They need level ground.</summary>
public static class Grain
{
    /// <summary>
    /// Six rows of slabs 1.1 apart make 6.6. Streetscape.AddGrain spaces the pieces by this plus
    /// 0.5, so it must follow any change to the rows in Paving.
    /// </summary>
    public const float PavingLength = 6.6f;

    /// <summary>A length of footpath in which some slabs are lighter or darker than the rest.</summary>
    public static Prop Paving { get; } = Mark("paving", Repeat(18, i => (i * 7 % 5) is var tone and < 3
        ? Mat(1.04f, 1.04f, tone == 0 ? Pavement.Lighter(0.22f) : Pavement.Darker(0.035f * tone), 0.012f)
            .At((i % 3 - 1) * 1.1f, 0, (i / 3 - 2.5f) * 1.1f)
        : Shape.Empty));

    public static Prop WarmSetts { get; } = Setts("setts-warm", Peach.Mix(Terracotta, 0.3f).Mix(Stone, 0.45f));

    public static Prop ColdSetts { get; } = Setts("setts-cold", Stone.Mix(Slate, 0.3f));

    public static Prop Drain { get; } =
        Mark("drain", Mat(0.55f, 0.9f, Steel.Darker(0.2f), 0.012f) + Mat(0.4f, 0.1f, Ink, 0.02f).At(0, 0, -0.3f).Row(4, 0, 0, 0.2f));

    /// <summary>Mended asphalt with a manhole beside it.</summary>
    public static Prop Patch { get; } =
        Mark("patch", Floor(Outline.Rectangle(1.5f, 3.2f).Rounded(0.3f, 1)).At(0, 0.008f, 0).Painted(Asphalt.Darker(0.07f))
        + Floor(Outline.Rectangle(1, 1.3f).Rounded(0.25f, 1)).At(0.5f, 0.008f, 2.6f).Painted(Asphalt.Lighter(0.05f))
        + Floor(Outline.Circle(0.5f, 10)).At(-0.3f, 0.012f, -5).Painted(Asphalt.Darker(0.25f))
        + Floor(Outline.Circle(0.38f, 10)).At(-0.3f, 0.02f, -5).Painted(Asphalt.Lighter(0.1f)));

    /// <summary>
    /// The normals all point up, so the blades are lit like level ground and not by their own
    /// slopes.
    /// </summary>
    public static Prop Tufts { get; } = Mark("tufts", Repeat(4, tuft => Repeat(3, blade =>
        Lathe(3, (0.09f, -0.1f), (0, 0.3f + blade * 0.06f)).Pitch(22).Yaw(blade * 120)).At(0.5f + tuft * 0.35f, 0, 0).Yaw(tuft * 140))
        .Painted(Grass.Darker(0.08f), Lime).Map(corner => corner with { Normal = Vector3.UnitY }));

    /// <summary>
    /// The factors 4 and 5 scatter the setts, using each of nine rows along z once. Sett 1 lands at
    /// x = (4 - 3) * 0.36 and z = (5 - 4) * 0.31.
    /// </summary>
    private static Prop Setts(string name, Paint paint) => Mark(name, Repeat(9, i =>
        Mat(0.3f, 0.56f, paint.Lighter(i % 3 * 0.12f), 0.012f).At((i * 4 % 7 - 3) * 0.36f, 0, (i * 5 % 9 - 4) * 0.31f)));

    private static Prop Mark(string name, Shape shape) => new(name, shape) { HideAt = 60, Solidity = Solidity.None, IsFlat = true };
}
