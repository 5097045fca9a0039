namespace MorningRoute.Workshop.Bake.Models;

/// <summary>An sRGB colour, each channel 0 to 1, with its finish. A number such as <c>0xFFC21A</c> converts to a matte one.</summary>
public readonly record struct Paint(Vector3 Rgb, Finish Finish)
{
    public Paint Glossy => With(Finish.Gloss);

    public Paint Glowing => With(Finish.Glow);

    public static implicit operator Paint(int rgb) => new(new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255, Finish.Matte);

    public Paint With(Finish finish) => this with { Finish = finish };

    public Paint Mix(Paint other, float amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, Math.Clamp(amount, 0, 1)) };

    public Paint Lighter(float amount) => Mix(0xFFFFFF, amount);

    /// <summary>Darkens towards a deep blue, which keeps shades lively where black would make them muddy.</summary>
    public Paint Darker(float amount) => Mix(0x10142A, amount);

    /// <summary>The colour as <c>#RRGGBB</c>.</summary>
    public override string ToString() => $"#{Byte(Rgb.X):X2}{Byte(Rgb.Y):X2}{Byte(Rgb.Z):X2}";

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
