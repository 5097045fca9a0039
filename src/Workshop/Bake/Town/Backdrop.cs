using MorningRoute.Art;
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The hills, headlands and sea round the town, which hide the edge of the world.</summary>
public static class Backdrop
{
    private const float Cell = 64f;
    private const int Cells = 44;
    private const float Coast = -470f, SeaReach = 1700f;

    public static IEnumerable<Node> Nodes(TownPlan plan)
    {
        var cells = Enumerable.Range(0, Cells * Cells).Select(i => (new Vector2(i % Cells, i / Cells) - new Vector2(Cells / 2)) * Cell)
            .Where(corner => Ring(corner + new Vector2(Cell / 2)) > TownPlan.Extent - Cell);
        var hills = new Shape(cells.SelectMany(corner =>
        {
            Vector3 At(int x, int z) => Point(plan, corner + new Vector2(x, z) * Cell);
            return new Face[] { new(At(0, 0), At(0, 1), At(1, 1)), new(At(0, 0), At(1, 1), At(1, 0)) };
        })).Where(face => MathF.Max(face.A.Position.Y, MathF.Max(face.B.Position.Y, face.C.Position.Y)) > TownPlan.WaterLevel)
            .PaintedFaces(Colour);
        foreach (var side in hills.Faces.GroupBy(face => (int)(MathF.Atan2(face.Centre.X, face.Centre.Z) * 4 / MathF.PI + 4)))
            yield return new Node($"Hills {side.Key}", new Shape(side));

        // The sea is cut to the shore, so that no pixel of it is shaded only to be hidden by the land.
        var sea = plan.Water.Grown(1).Inside(Areas.Box(-SeaReach, -SeaReach, SeaReach, SeaReach));
        Vector3 Afloat(Vector2 point) => new(point.X, TownPlan.WaterLevel, point.Y);
        var water = new Shape(sea.Triangles().Select(points => new Face(Afloat(points[0]), Afloat(points[1]), Afloat(points[2]))));
        yield return new Node("Sea", water.Painted(Palette.Water.With(new Finish("water"))));
    }

    public static float HeightAt(TownPlan plan, Vector2 point) => Point(plan, point).Y;

    private static float Ring(Vector2 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));

    // The innermost ring is sunk under the town's own ground, so that no crack opens between the two.
    private static Vector3 Point(TownPlan plan, Vector2 at)
    {
        var wild = Relief.Ease(TownPlan.Extent, TownPlan.Extent + 250, Ring(at));
        var crags = 1 + 0.16f * wild * MathF.Sin(at.X / 53 + 3 * MathF.Sin(at.Y / 71)) * MathF.Sin(at.Y / 61);
        var sunk = Ring(at) < TownPlan.Extent - 1 ? 6 : 0.5f * (1 - wild);
        return new Vector3(at.X, plan.HillsAt(at) * crags - sunk - 7 * Relief.Ease(Coast + 40, Coast - 40, at.Y), at.Y);
    }

    private static Paint Colour(Face face)
    {
        var (at, height) = (new Vector2(face.Centre.X, face.Centre.Z), face.Centre.Y);
        var green = Palette.Grass.Mix(Palette.Leaf, Relief.Ease(10, 70, height)).Mix(Palette.Pine, 0.7f * Relief.Ease(70, 170, height));
        var paint = at.Y < Coast && height < 1 ? Palette.Sand : green;
        return paint with { Rgb = GroundMesh.Mottled(paint, 1, at * 0.6f) };
    }
}
