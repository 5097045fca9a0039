using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Props;

/// <summary>The glowing marks on the road: parking bays and the ring of a guide point. All are white, for the game to tint.</summary>
public sealed class Bays : IModelRecipe
{
    /// <summary>The height at which marks lie, clear of the road's own lines.</summary>
    private const float Lift = 0.06f;

    private static readonly Finish Stripes = new("fade.stripes") { Picture = PropPicturesStep.Stripes, TwoSided = true };
    private static readonly Paint Line = new(Vector3.One, Finish.Glow);

    public IEnumerable<ModelFile> Models() =>
    [
        new("props/bay", () => Bay(5, 16)),
        new("props/guide-ring", () =>
        [
            new("Stripes", Curtain(Outline.Circle(3.5f, 32), 1.8f)),
            new("Lines", Floor(Outline.Circle(3.65f, 32), Outline.Circle(3.35f, 32)).At(0, Lift, 0).Painted(Line)),
        ]),
    ];

    private static IEnumerable<Node> Bay(float width, float length)
    {
        var edge = Outline.Rectangle(width, length).Rounded(0.6f, 4);
        var chevron = Floor(new Outline((0, 0.7f), (-1.1f, -0.2f), (-1.1f, -0.85f), (0, 0.05f), (1.1f, -0.85f), (1.1f, -0.2f))
            .Rounded(0.08f, 2));
        return
        [
            new("Stripes", Curtain(edge, 1.1f)),
            new("Lines", Floor(edge.Grown(0.11f), edge.Grown(-0.11f)).At(0, Lift, 0).Painted(Line)),
            new("Arrows", chevron.At(0, Lift, -length / 7).Row(3, 0, 0, length / 7).Painted(Line)),
        ];
    }

    // The picture repeats a whole number of times round the edge, so that it scrolls without a seam.
    private static Shape Curtain(Outline edge, float height)
    {
        var sides = edge.Points.Select((point, i) => (From: point, To: edge.Points[(i + 1) % edge.Points.Count])).ToList();
        var length = sides.Sum(side => Vector2.Distance(side.From, side.To));
        var (perMetre, covered) = (MathF.Round(length / 1.2f) / length, 0f);
        return Group([.. sides.Select(side =>
        {
            var (from, to, start) = (V(side.From.X, Lift, side.From.Y), V(side.To.X, Lift, side.To.Y), covered);
            covered += Vector3.Distance(from, to);
            return Polygon(from, from + V(0, height, 0), to + V(0, height, 0), to).Mapped(p =>
                new((start + Vector3.Distance(p with { Y = Lift }, from)) * perMetre, 0.02f + 0.96f * (p.Y - Lift) / height));
        })]).With(Stripes);
    }
}
