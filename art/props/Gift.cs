/*
 * Builds the flying gift as three nodes, a box and two wings, so that the wings can move on their
 * own. Each wing is modelled with its hinge at the origin and only then placed at the side of the
 * box. Build is shared: Models offers it as a model, and PropPicturesStep photographs it.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Props;

/// <summary>The flying gift: a wrapped box one metre wide, centred on the origin, whose wings flap about z.</summary>
public sealed class Gift : IModelRecipe
{
    public static IEnumerable<Node> Build()
    {
        // Each ribbon box is 0.02 larger than the box or lid beneath it, so it stands 0.01 proud
        // and isn't hidden in the same plane.
        var ribbon = Box(0.22f, 0.87f, 1.02f, 0.02f) + Box(0.22f, 0.27f, 1.14f, 0.03f).At(0, 0.41f, 0);
        // The loop is pushed out before it is rolled, so it swings up about the knot.
        var loop = Torus(0.17f, 0.075f, 12).Pitch(90).Scaled(1.3f, 0.9f, 1.7f).At(0.26f, 0, 0).Roll(28).At(0, 0.6f, 0);
        var box = Box(1, 0.85f, 1, 0.05f, 2).Painted(Berry.Glossy, StopRed)
            + Box(1.12f, 0.25f, 1.12f, 0.05f, 2).At(0, 0.41f, 0).Painted(StopRed.Glossy)
            + (ribbon + ribbon.Yaw(90) + loop.Mirrored() + Ball(0.13f, 10).At(0, 0.62f, 0)).Painted(BusYellow.Glossy);
        // Four feathers shrink and fan from 42 down to -21 degrees. Their inner ends stay just
        // past the hinge: 0.5 - 0.56 = -0.06 for the first, 0.26 - 0.29 = -0.03 for the last.
        var wing = Repeat(4, i => Ball(1, 10).Scaled(0.56f - i * 0.09f, 0.15f, 0.07f).At(0.5f - i * 0.08f, 0, 0).Roll(42 - i * 21))
            .Painted(Sky.Lighter(0.7f), White);
        return [new("Box", box), Node.Placed("WingLeft", wing.FlippedX(), V(-0.48f, 0, 0)), Node.Placed("WingRight", wing, V(0.48f, 0, 0))];
    }

    public IEnumerable<ModelFile> Models() => [new("props/gift", Build)];
}
