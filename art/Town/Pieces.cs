using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

/// <summary>The town's own simple solids. They leave out the faces that nobody can see, since each is drawn thousands of times.</summary>
public static class Pieces
{
    /// <summary>A box on y = 0, without its underside.</summary>
    public static Shape Slab(float width, float height, float depth, Paint paint, float bevel = 0) =>
        Block(width, height, depth, bevel).Where(face => face.Normal.Y > -0.3f).Painted(paint);

    /// <summary>A box centred on a wall at z = 0, without its back.</summary>
    public static Shape Plate(float width, float height, float depth, Paint paint) =>
        Box(width, height, depth).At(0, 0, depth / 2).Where(face => face.Normal.Z > -0.5f).Painted(paint);

    /// <summary>A rectangle that faces +z.</summary>
    public static Shape Sheet(float width, float height, Paint paint) => Fill(Outline.Rectangle(width, height)).Painted(paint);

    /// <summary>A rectangle that lies just above the ground.</summary>
    public static Shape Mat(float width, float depth, Paint paint, float lift = 0.03f) =>
        Floor(Outline.Rectangle(width, depth)).At(0, lift, 0).Painted(paint);

    /// <summary>An upright round bar without ends.</summary>
    public static Shape Pole(float radius, float height, Paint paint, int sides = 6, float? topRadius = null) =>
        Lathe(sides, (radius, 0), (topRadius ?? radius, height)).Smooth(sides > 4 ? 80 : 50).Painted(paint);

    public static Shape Bar(float radius, Vector3 from, Vector3 to, Paint paint) => Tube(radius, 4, from, to)
        .Where(face => MathF.Abs(Vector3.Dot(face.Normal, Vector3.Normalize(to - from))) < 0.5f).Painted(paint);

    /// <summary>Four walls that darken towards the ground, on a footing deep enough for a slope.</summary>
    public static Shape Walls(float width, float height, float depth, Paint paint) =>
        Block(width, height, depth).Where(face => MathF.Abs(face.Normal.Y) < 0.5f).Painted(paint.Darker(0.13f), paint.Lighter(0.04f))
        + Slab(width + 0.16f, 2, depth + 0.16f, paint.Mix(Stone, 0.6f).Darker(0.2f)).At(0, -1.55f, 0);

    /// <summary>Copies spread evenly over a width.</summary>
    public static Shape Spread(int count, float width, Func<int, Shape> make) =>
        Repeat(count, i => make(i).At(width * ((i + 0.5f) / count - 0.5f), 0, 0));

    /// <summary>A rounded mass of leaves, lit from above.</summary>
    public static Shape Foliage(float radius, int seed, Paint paint, int detail = 1) => Blob(radius, seed, 0.11f, detail)
        .Map(corner => corner with { Normal = Vector3.Normalize(corner.Normal + Vector3.Normalize(corner.Position) + V(0, 0.35f, 0)) })
        .Painted(paint.Darker(0.2f), paint.Mix(Butter, 0.22f));
}
