/*
 * Converts between byte colours and hue, saturation and brightness. rgb2hsb takes the hue from the
 * largest channel, and hsb2rgb goes back by sixths of the colour circle. Both HSB2Color32
 * overloads end there, the integer one after turning percent into shares.
 */
namespace MorningRoute.Game;

public sealed partial class ColorSlot
{
    public static Rgba RGB2Color32(int r, int g, int b) => new((byte)r, (byte)g, (byte)b);

    /// <summary>The hue in degrees, which is 0 for a grey; saturation and brightness from 0 to 1.</summary>
    public static (float H, float S, float V) rgb2hsb(int r, int g, int b)
    {
        (r, g, b) = (Math.Clamp(r, 0, 255), Math.Clamp(g, 0, 255), Math.Clamp(b, 0, 255));
        float max = Math.Max(r, Math.Max(g, b)), spread = max - Math.Min(r, Math.Min(g, b));
        // Adding 360 keeps the hue from going negative: (255, 0, 128) gives 360 - 128 * 60 / 255,
        // about 329.9.
        var hue = spread == 0 ? 0
            : max == r ? (g >= b ? 0 : 360) + (g - b) * 60 / spread
            : max == g ? 120 + (b - r) * 60 / spread
            : 240 + (r - g) * 60 / spread;
        return (hue, max == 0 ? 0 : spread / max, max / 255);
    }

    public (int R, int G, int B) hsb2rgb(float h, float s, float v)
    {
        (s, v) = (Scalar.Clamp01(s), Scalar.Clamp01(v));
        // At full saturation and brightness, hue 90 is 1.5 sixths: case 1, half-way through,
        // giving (127, 255, 0).
        float sixths = Math.Clamp(h, 0, maxH) / 60 % 6, within = sixths - (int)sixths;
        int full = Channel(v), least = Channel(v * (1 - s));
        int falling = Channel(v * (1 - s * within)), rising = Channel(v * (1 - s * (1 - within)));
        return (int)sixths switch
        {
            0 => (full, rising, least),
            1 => (falling, full, least),
            2 => (least, full, rising),
            3 => (least, falling, full),
            4 => (rising, least, full),
            _ => (full, least, falling),
        };

        // The cast cuts the fraction off, so a share of 0.5 becomes 127.
        static int Channel(float share) => (int)(share * 255.0);
    }

    /// <summary>Saturation and brightness in percent.</summary>
    public Rgba HSB2Color32(int h, int s, int v) => HSB2Color32(h, s / 100f, v / 100f);

    public Rgba HSB2Color32(float h, float s, float v)
    {
        (var red, var green, var blue) = hsb2rgb(h, s, v);
        return RGB2Color32(red, green, blue);
    }
}
