namespace MorningRoute.Platform.Rendering;

/// <summary>A colour as a picture or a vertex stores it: one byte a channel, sRGB, with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);

    public static Rgba From(Colour colour) => From(colour.ToVector());

    public static Rgba From(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new Rgba((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public Colour ToColour() => Colour.FromBytes(R, G, B, A);

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;
}
