namespace MorningRoute.Workshop.Bake.Sky;

/// <summary>
/// Half the horizon, up to 45 degrees, as the sky shader reads it. Red: how lit a cloud is; green: the pattern of an overcast; blue:
/// stars; alpha: cloud cover. A cloud is a heap of balls with a flat base, and they shrink towards the horizon.
/// </summary>
internal sealed class CloudBand
{
    private const int Width = 2048, Height = 512;
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.35f, 0.8f, 0.5f));

    /// <summary>The height of each row's bases, how many clouds it has and how wide they are, in pixels; far rows first.</summary>
    private static readonly (float Base, int Count, float Size)[] Rows =
        [(34, 11, 85), (70, 8, 130), (125, 5, 200), (205, 4, 270), (320, 3, 340)];

    private readonly Random random = new(11);
    private readonly Picture picture = new(Width, Height);

    public Picture Paint()
    {
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = Rgba.From(new Vector4(1, Overcast(i % Width, i / Width), 0, 0));
        for (var star = 0; star < 420; star++)
            picture[random.Next(Width), random.Next(60, Height - 8)] = picture[0, 0] with { B = (byte)random.Next(70, 255) };
        foreach (var (height, count, size) in Rows)
        {
            var phase = Between(0, 1);
            for (var i = 0; i < count; i++)
                PaintCloud((i + phase + Between(-0.28f, 0.28f)) * Width / count, height * Between(0.8f, 1.2f), size * Between(0.55f, 1.1f));
        }
        return picture;
    }

    // Whole numbers of waves go round the band, so that its ends meet; the pattern calms towards the top, where it is stretched.
    private static float Overcast(int x, int y)
    {
        var (around, up) = (x * MathF.Tau / Width, MathF.Sqrt(y / (float)Height));
        var rolls = MathF.Sin(up * 21 + 1.6f * MathF.Sin(around * 3) + 0.8f * MathF.Sin(around * 7 + up * 9))
            + 0.6f * MathF.Sin(up * 37 + 2 * MathF.Sin(around * 5 + 1) + MathF.Sin(around * 11 - up * 13));
        return 0.45f + 0.12f * rolls * Math.Min((1 - up) * 5, 1);
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private void PaintCloud(float middle, float floor, float size)
    {
        var count = random.Next(6, 10);
        var balls = Enumerable.Range(0, count).Select(i =>
        {
            var along = (i + Between(0.2f, 0.8f)) / count * 2 - 1;
            var radius = size * (0.07f + 0.12f * (1 - along * along) * Between(0.45f, 1.15f));
            return (Centre: new Vector2(middle + along * size * 0.43f, floor + radius * Between(0.25f, 0.8f)), Radius: radius);
        }).ToArray();
        for (var y = (int)floor - 2; y < Math.Min(floor + size * 0.45f, Height); y++)
        {
            for (var x = (int)(middle - size * 0.7f); x < middle + size * 0.7f; x++)
            {
                float inside = -1, lit = 0, weights = 1e-6f;
                foreach (var (centre, radius) in balls)
                {
                    var offset = (new Vector2(x, y) - centre) / radius;
                    var bulge = MathF.Sqrt(Math.Max(1 - offset.LengthSquared(), 0.01f));
                    var weight = offset.LengthSquared() < 1.3f ? MathF.Pow(bulge * radius, 4) : 0;
                    inside = Math.Max(inside, (1 - offset.Length()) * radius);
                    (lit, weights) = (lit + weight * Vector3.Dot(new Vector3(offset, bulge), Light), weights + weight);
                }
                var cover = Math.Clamp(Math.Min(inside, y - floor) / 2.5f + 0.4f, 0, 1);
                var shade = 0.15f + 0.55f * lit / weights + 3.2f * (y - floor) / size;
                ref var pixel = ref picture[(x + Width * 2) % Width, y];
                var old = pixel.ToVector();
                pixel = Rgba.From(old with { X = float.Lerp(old.X, Math.Min(shade, 1), cover), W = Math.Max(old.W, cover) });
            }
        }
    }
}
