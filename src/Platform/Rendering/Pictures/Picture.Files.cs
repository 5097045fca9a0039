using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;
using Channels = StbImageWriteSharp.ColorComponents;

namespace MorningRoute.Platform.Rendering;

public sealed partial class Picture : IResource<Picture>
{
    // Files also come from the network, and a few bytes of header can ask for gigabytes.
    private const int LargestSide = 8192;

    static Picture? IResource<Picture>.Load(string path)
    {
        if (ContentFolder.Locate(path, "pictures", ".png", ".jpg") is not { } file)
            return null;
        var picture = Decode(File.ReadAllBytes(file)) ?? throw new FormatException($"'{path}' is not a readable picture.");
        (picture.Path, picture.Name, picture.Mipmaps) = (path, System.IO.Path.GetFileName(path), true);
        return picture;
    }

    /// <summary>Reads a PNG or JPEG file; null when the bytes are not a picture.</summary>
    public static Picture? Decode(byte[] file)
    {
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return null;
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            var picture = new Picture(image.Width, image.Height);
            CopyUpsideDown(image.Data, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()), image.Height);
            return picture;
        }
        catch (Exception fault) when (fault is InvalidOperationException or IndexOutOfRangeException or ArgumentException)
        {
            return null;
        }
    }

    public byte[] EncodePng() => Encode((rows, file) => new ImageWriter().WritePng(rows, Width, Height, Channels.RedGreenBlueAlpha, file));

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeJpeg(int quality) =>
        Encode((rows, file) => new ImageWriter().WriteJpg(rows, Width, Height, Channels.RedGreenBlueAlpha, file, quality));

    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        var stride = from.Length / rows;
        for (var row = 0; row < rows; row++)
            from.Slice(row * stride, stride).CopyTo(to[((rows - 1 - row) * stride)..]);
    }

    private byte[] Encode(Action<byte[], Stream> write)
    {
        var rows = new byte[Pixels.Length * 4];
        CopyUpsideDown(MemoryMarshal.AsBytes(Pixels.AsSpan()), rows, Height);
        using var file = new MemoryStream();
        write(rows, file);
        return file.ToArray();
    }
}
