/*
 * Bakes four pictures into the oven: one painted by CloudBand, and three white discs whose opacity
 * is a function of the distance from the middle.
 */
namespace MorningRoute.Workshop.Bake.Sky;

/// <summary>Paints the band of clouds and stars that every sky shares, and the soft shapes of particles and shades.</summary>
public sealed class SkyStep : IBakeStep
{
    private const int SpriteSide = 64;

    public string Name => "sky";

    public void Run(Oven oven)
    {
        oven.Write("pictures/skies/clouds.png", new CloudBand().Paint().EncodePng());
        oven.Write("pictures/effects/glow.png", Disc(radius => (1 - radius) * (1 - radius) * (1 + 2 * radius)));
        // Stays at 0.62 out to a third of the radius, then eases to 0 at the rim.
        oven.Write("pictures/effects/shade.png", Disc(radius => 0.62f * Ease(Math.Min((1 - radius) * 1.5f, 1))));
        oven.Write("pictures/effects/puff.png", Disc(radius => Math.Min((1 - radius) * 2.5f, 1)));
    }

    private static float Ease(float share) => share * share * (3 - 2 * share);

    private static byte[] Disc(Func<float, float> opacityAtRadius)
    {
        var picture = new Picture(SpriteSide, SpriteSide);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // Dividing by 63 puts the outermost pixels at exactly -1 and 1.
            var radius = (new Vector2(i % SpriteSide, i / SpriteSide) / (SpriteSide - 1) * 2 - Vector2.One).Length();
            // Corners lie beyond radius 1; unclamped, the falloffs would go wrong there, glow
            // rising again.
            picture.Pixels[i] = Rgba.From(new Vector4(Vector3.One, opacityAtRadius(Math.Min(radius, 1))));
        }
        return picture.EncodePng();
    }
}
