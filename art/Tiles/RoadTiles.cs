/*
 * Builds square road tiles from curves: Models gives each tile a function from a share of the way,
 * 0 to 1, to a point on the middle of the road. Tile cuts that curve into 40 steps and lays
 * asphalt, kerbs and dashes over a lawn, with Strip making each four-sided piece.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Tiles;

/// <summary>The square tiles of a generated road course: a lawn, and a road that meets the middle of its edges.</summary>
public sealed class RoadTiles : IModelRecipe
{
    private const float Size = 130, Half = Size / 2, HalfRoad = 5;
    private const int Steps = 40;

    public IEnumerable<ModelFile> Models() =>
    [
        Tile("straight", share => V(0, 0, Size * share - Half)),
        Tile("chicane", share => V(14 * float.SinPi(2 * share) * float.SinPi(share), 0, Size * share - Half)),
        Tile("corner", share => V(Half - Half * float.CosPi(share / 2), 0, Half * float.SinPi(share / 2) - Half)),
        Tile("terminus", share => V(0, 0, float.Lerp(-20, Half, share))),
    ];

    private static ModelFile Tile(string name, Func<float, Vector3> middle) => ModelFile.Of($"tiles/{name}", () =>
        Floor(Outline.Rectangle(Size, Size)).At(0, -0.06f, 0).Painted(Grass) + Repeat(Steps, step =>
            Strip(middle, step, -HalfRoad, HalfRoad).Painted(Asphalt)
            + (Strip(middle, step, HalfRoad, HalfRoad + 0.8f) + Strip(middle, step, -HalfRoad - 0.8f, -HalfRoad))
                .Painted(step % 2 == 0 ? White : StopRed)
            + (step % 2 == 0 ? Strip(middle, step, -0.1f, 0.1f).At(0, 0.02f, 0).Painted(White) : Shape.Empty)));

    /// <summary>One step's length of road, between two distances to the right of its middle.</summary>
    private static Shape Strip(Func<float, Vector3> middle, int step, float from, float to)
    {
        // The next step starts from the same two numbers that this one ends with, so the pieces
        // join without a gap even on a bend.
        return Polygon(Beside(step, from), Beside(step + 1, from), Beside(step + 1, to), Beside(step, to));

        // The direction is taken from two points 0.01 of a step either side, so a curve is also
        // asked for shares just outside its range, such as -0.00025 at the start.
        Vector3 Beside(float at, float right) =>
            middle(at / Steps)
            + Vector3.Cross(Vectors.Up, middle((at + 0.01f) / Steps) - middle((at - 0.01f) / Steps)).Normalised() * right;
    }
}
