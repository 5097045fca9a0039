/*
 * Writes two pictures through the oven: a striped, fading texture computed point by point, and a
 * photograph of the shapes from Gift.Build.
 */
using MorningRoute.Workshop.Bake;
using MorningRoute.Workshop.Bake.Models;
using MorningRoute.Workshop.Bake.Pictures;

namespace MorningRoute.Art.Props;

/// <summary>Bakes the stripes that scroll round a bay, and the flying gift as a picture for the interface.</summary>
public sealed class PropPicturesStep : IBakeStep
{
    /// <summary>
    /// Bays names its picture by this constant, so the file and the finish stay in step.
    /// </summary>
    public const string Stripes = "props/stripes";

    public string Name => "props";

    public void Run(Oven oven)
    {
        var square = Shapes.Fill(Outline.Between(-1, -1, 3, 2)).Mapped(p => p.AsVector2());
        var stripes = new Easel(64, 64).Draw(square, p => p with { Z = 1 }, (point, _) =>
        {
            // Adding 1 keeps the remainder positive, since % keeps the sign in C#: u = 0.2, v =
            // 0.5 gives 0.9, a faint stripe. The pattern repeats after 1 in u, so it wraps without
            // a seam.
            var strength = (point.Uv.X - point.Uv.Y * 0.6f + 1) % 1 < 0.5f ? 0.95f : 0.45f;
            return new Vector4(Vector3.One, strength * MathF.Pow(1 - point.Uv.Y, 1.3f));
        });
        oven.Write($"pictures/{Stripes}.png", stripes.ToPng());
        oven.Write("pictures/props/gift.png",
            new PhotoBooth(22, 16).Photograph(Shapes.Group(Gift.Build().Select(node => node.Shape)), 320, 200).ToPng());
    }
}
