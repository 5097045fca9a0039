/*
 * Makes loads as plain shapes with their base at the origin, so a caller only has to move them
 * onto a bed. Case and Bale are beveled blocks that share Straps, while Ball paints its own
 * pattern.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>Things that ride in truck beds and trailers. Each stands on y = 0.</summary>
public static class Cargo
{
    public static Shape Case(float width, float height, float depth, Paint paint) =>
        Block(width, height, depth, 0.05f).Painted(paint.Darker(0.2f), paint) + Straps(width, height, depth).Painted(Bark);

    public static Shape Bale(float width, float height, float depth) =>
        Block(width, height, depth, 0.08f).Painted(Straw.Darker(0.22f), Straw.Lighter(0.1f))
        + Straps(width, height, depth).Painted(Terracotta);

    /// <summary>
    /// The angle round the y axis becomes a number from 3.25 to 9.25, whose whole part picks one of
    /// six wedges. Straight ahead gives 6.25, so 6, which is even and takes the paint. Adding 6.25
    /// keeps the number positive, as the cast cuts towards zero. The ball is rolled about its
    /// centre before it is lifted.
    /// </summary>
    public static Shape Ball(float radius, Paint paint) => Shapes.Ball(radius)
        .PaintedFaces(face => (int)(MathF.Atan2(face.Centre.X, face.Centre.Z) / MathF.PI * 3 + 6.25f) % 2 == 0 ? paint : White).Roll(35)
            .At(0, radius, 0);

    /// <summary>
    /// Growing the outline by 0.008 lifts the band off the load's faces, which would otherwise hide
    /// it.
    /// </summary>
    private static Shape Straps(float width, float height, float depth) => ExtrudeX(
        Outline.Between(-depth / 2, 0, depth / 2, height).Rounded(0.06f, 1).Grown(0.008f), 0.05f).At(width * 0.26f, 0, 0).Mirrored();
}
