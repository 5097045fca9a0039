/*
 * Holds a colour as four floats and converts it to and from vectors, bytes and hex text. Products
 * and blends go through Vector4, so alpha is multiplied and blended just like the other channels.
 * A YAML text is read as hex, and any other value by the record's own fields.
 */
namespace MorningRoute.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each channel 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1) : IAuthorable<Colour>
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Colour Lerp(Colour from, Colour to, float share) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(share)));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is no colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits move up a byte and gain full alpha, so both lengths unpack alike: FF8000
        // becomes FF8000FF.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        colour = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    static Colour IAuthorable<Colour>.Read(Yaml value, FieldReader reader) =>
        value is YamlText text ? Parse(text.Text) : reader.ReadRecord<Colour>(value);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    public override readonly string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Clamps because channels may lie outside 0 to 1, then rounds to the nearest: 0.5 gives 127.5
    /// + 0.5 = 128, printed as 80.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
