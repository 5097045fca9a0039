using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.People;

/// <summary>What children carry. The things for a hand hang from the origin.</summary>
public sealed class Belongings : IModelRecipe
{
    /// <summary>The bag is drawn in greys and gets its colour from this material, which each child swaps for one of several.</summary>
    private static readonly Finish BagCloth = new("lit.bag");

    public IEnumerable<ModelFile> Models() =>
    [
        ModelFile.Of("people/lunch-box", () => Box(0.07f, 0.13f, 0.18f, 0.018f).Painted(Teal).At(0, -0.12f, 0)
            + Box(0.076f, 0.025f, 0.184f).Painted(Cream).At(0, -0.1f, 0)
            + Tube(0.009f, 4, V(0, -0.06f, -0.05f), V(0, -0.02f, -0.03f), V(0, -0.02f, 0.03f), V(0, -0.06f, 0.05f)).Painted(Cream)),
        ModelFile.Of("people/book", () =>
            (Box(0.04f, 0.15f, 0.2f).Painted(StopRed) + Box(0.026f, 0.146f, 0.206f).Painted(Cream).At(0, 0.005f, 0))
            .At(0, -0.06f, 0.02f)),
        ModelFile.Of("people/apple", () => (Ball(0.05f, 8).Painted(StopRed) + Cone(0.016f, 0.04f, 4).Roll(25).At(0, 0.04f, 0).Painted(Leaf))
            .At(0, -0.025f, 0.055f)),
    ];

    /// <summary>A bag on a child's back, with its straps.</summary>
    public static Shape SchoolBag()
    {
        var strap = Skin(new[] { (0.56f, 0.108f), (0.765f, 0.108f), (0.835f, 0.075f), (0.858f, 0f), (0.82f, -0.11f) }
            .Select(point =>
            new[] { V(0.07f, point.Item1, point.Item2 + 0.002f), V(0.105f, point.Item1 - 0.008f, point.Item2 * 0.9f) }), closed: false);
        var bag = Box(0.26f, 0.3f, 0.14f, 0.045f).At(0, 0.67f, -0.175f)
            + Box(0.18f, 0.12f, 0.06f, 0.02f).Painted(0xC8C8C8).At(0, 0.61f, -0.245f);
        return (bag + strap.Smooth(80).Mirrored()).With(BagCloth) + Box(0.12f, 0.022f, 0.01f).Painted(Cream).At(0, 0.63f, -0.276f);
    }
}
