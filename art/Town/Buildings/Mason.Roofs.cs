using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.Town.Pieces;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Town;

// Roofs are centred on the origin, with their eaves at y = 0.
public sealed partial class Mason
{
    private const float Eaves = 0.55f;

    /// <summary>A pitched roof in courses of tiles, with its ridge along x and walls in its gables.</summary>
    public Shape Gable(float width, float depth, float rise, Paint tiles, Paint wall)
    {
        var (half, run) = (width / 2 + Eaves, depth / 2 + Eaves);
        var (foot, top) = (0.2f - rise * Eaves / (depth / 2), rise + 0.2f);
        var slope = Courses(tiles, share =>
            [V(-half, float.Lerp(foot, top, share), run * (1 - share)), V(half, float.Lerp(foot, top, share), run * (1 - share))], false);
        var gable = Polygon(V(width / 2, 0, -depth / 2), V(width / 2, rise + 0.1f, 0), V(width / 2, 0, depth / 2))
            .Painted(wall.Lighter(0.04f));
        var board = Polygon(V(half, foot - 0.26f, run), V(half, top - 0.26f, 0), V(half, top + 0.1f, 0), V(half, foot + 0.1f, run))
            .Painted(White);
        var underside = Polygon(V(-half, foot - 0.1f, run), V(-half, top - 0.1f, 0), V(half, top - 0.1f, 0), V(half, foot - 0.1f, run));
        return gable.Mirrored() + (slope + Fine(
            board.Mirrored(), underside.Painted(wall.Darker(0.3f)), Sheet(2 * half, 0.36f, White).At(0, foot - 0.08f, run))).MirroredZ()
            + Fine(Slab(2 * half, 0.2f, 0.35f, tiles.Darker(0.15f)).At(0, top - 0.08f, 0));
    }

    /// <summary>A roof that slopes on all four sides, by default up to a ridge; a shorter run leaves a flat top.</summary>
    public Shape Hip(float width, float depth, float rise, Paint tiles, float? run = null)
    {
        var inset = run ?? MathF.Min(width, depth) / 2 + Eaves - 0.02f;
        Vector3[] Ring(float share)
        {
            var (x, z) = (width / 2 + Eaves - inset * share, depth / 2 + Eaves - inset * share);
            return [V(-x, rise * share, z), V(x, rise * share, z), V(x, rise * share, -z), V(-x, rise * share, -z)];
        }
        return Courses(tiles, Ring, true) + (run is null ? Shape.Empty : Polygon(Ring(1)).Painted(tiles.Lighter(0.1f)))
            + Fine(Box(width + 2 * Eaves, 0.3f, depth + 2 * Eaves).Where(face => face.Normal.Y < 0.5f).At(0, -0.06f, 0).Painted(White));
    }

    /// <summary>A flat roof behind a cornice.</summary>
    public Shape Flat(float width, float depth, Paint cornice) =>
        Block(width + 0.5f, 0.55f, depth + 0.5f).Where(face => isNear || face.Normal.Y > -0.5f).Painted(cornice)
        + Mat(width - 0.6f, depth - 0.6f, Slate, 0.66f);

    public Shape Chimney(float height) => Slab(0.9f, height, 0.9f, Brick) + Fine(
        Block(1.15f, 0.2f, 1.15f).At(0, height, 0).Painted(Cream), Slab(0.4f, 0.45f, 0.4f, Terracotta).At(0, height + 0.2f, 0));

    /// <summary>A window under its own little roof, which faces +z from the origin.</summary>
    public Shape Dormer(Paint wall, Paint tiles) =>
        Slab(1.9f, 1.6f, 2.6f, wall).At(0, 0, -1.3f) + PlainWindow(1.1f, 1, White).At(0, 0.85f, 0)
        + Extrude(new Outline((-1.25f, 1.55f), (1.25f, 1.55f), (0, 2.4f)), 3).At(0, 0, -1.25f).Painted(tiles.Darker(0.08f));

    // Each course starts a little above the one below and darkens towards the next, which reads as tiles.
    private Shape Courses(Paint tiles, Func<float, Vector3[]> ring, bool closed)
    {
        var count = isNear ? 5 : 1;
        return Repeat(count, i =>
        {
            Vector3[] lower = [.. ring((float)i / count).Select(point => point + V(0, 0.09f, 0))];
            var course = Skin([lower, ring((i + 1f) / count)], closed);
            var riser = Fine(i > 0 ? Skin([ring((float)i / count), lower], closed).Painted(tiles.Darker(0.3f)) : Shape.Empty);
            return riser + (isNear ? course.Painted(tiles.Lighter(0.06f), tiles.Darker(0.1f)) : course.Painted(tiles.Darker(0.03f)));
        });
    }
}
