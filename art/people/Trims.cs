/*
 * Draws shirt decorations in the measures of a child's figure, at heights from about 0.5 to 0.83.
 * Band wraps a strip round the body, flattened by the same factor as the figure, while OnChest
 * lays a flat outline on a plane in front of it. A change to the shape of the torso must be
 * matched by Front and by the radii in Band.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.People;

/// <summary>What sets one shirt apart from another, drawn just proud of a child's chest.</summary>
public static class Trims
{
    private const float Front = 0.116f;

    /// <summary>
    /// The copies step up by 0.075, so the stripes start at 0.56, 0.635 and 0.71.
    /// </summary>
    public static Shape Stripes(Paint paint) => Band(0.56f, 0.595f, paint).Row(3, 0, 0.075f, 0);

    public static Shape Belt(Paint paint) => Band(0.505f, 0.545f, paint);

    public static Shape Star(Paint paint) => OnChest(Outline.Star(0.058f, 0.027f).At(0, 0.67f), paint);

    public static Shape Buttons(Paint paint) => OnChest(Outline.Circle(0.013f, 6).At(0, 0.58f), paint).Row(3, 0, 0.075f, 0);

    /// <summary>
    /// The added polygon is the knot: it starts at the tie's top edge and leans back from Front to
    /// 0.1 to follow the chest towards the neck.
    /// </summary>
    public static Shape Tie(Paint paint) =>
        OnChest(new Outline((0, 0.58f), (0.03f, 0.61f), (0.012f, 0.765f), (-0.012f, 0.765f), (-0.03f, 0.61f)), paint)
        + Polygon(V(-0.012f, 0.765f, Front), V(0.012f, 0.765f, Front), V(0.022f, 0.83f, 0.1f), V(-0.022f, 0.83f, 0.1f)).Painted(paint);

    /// <summary>
    /// The panel starts 0.01 below the top of the band so that no gap shows. Its buttons lie 0.003
    /// further forward, clear of the panel's plane.
    /// </summary>
    public static Shape Bib(Paint paint) => Band(0.505f, 0.59f, paint) + OnChest(Outline.Between(-0.06f, 0.58f, 0.06f, 0.72f), paint)
        + OnChest(Outline.Circle(0.012f, 6).At(0.038f, 0.695f), Palette.BusYellow).At(0, 0, 0.003f).Mirrored();

    private static Shape Band(float from, float to, Paint paint) =>
        Lathe(10, (0.156f, from), (0.155f, to)).Scaled(1, 1, Figure.Flatness).Painted(paint);

    private static Shape OnChest(Outline outline, Paint paint) => Fill(outline).At(0, 0, Front).Painted(paint);
}
