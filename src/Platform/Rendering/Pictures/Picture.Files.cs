/*
 * Turns PNG and JPEG bytes into pixels and back. Decode has SizeOf judge the header first, and
 * only then does Unpack decode the whole file. Both directions pass through CopyUpsideDown, as
 * these files start with the top row while Pixels starts with the bottom one.
 */
using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;
using Channels = StbImageWriteSharp.ColorComponents;

namespace MorningRoute.Platform.Rendering;

public sealed partial class Picture
{
    // Files also come from the network, and a few bytes of header can ask for gigabytes.
    private const int LargestSide = 8192;

    /// <summary>Reads a PNG or JPEG file; null when the bytes are not a picture.</summary>
    public static Picture? Decode(byte[] file)
    {
        try
        {
            return SizeOf(new MemoryStream(file)) is null ? null : Unpack(file);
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

    /// <summary>
    /// Null for an unknown header too, since the pattern also fails on null.
    /// </summary>
    private static (int Width, int Height)? SizeOf(Stream file) =>
        ImageInfo.FromStream(file) is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } size
            ? (size.Width, size.Height)
            : null;

    // Straight from the decoder's own memory, which spares a copy of some megabytes.
    private static unsafe Picture? Unpack(byte[] file)
    {
        int width, height, channels;
        var context = new StbImage.stbi__context(new MemoryStream(file));
        // Passing sizeof(Rgba), which is 4, yields four bytes a pixel whatever channels the file
        // has; the length of the span below relies on it.
        var rows = StbImage.stbi__load_and_postprocess_8bit(context, &width, &height, &channels, sizeof(Rgba));
        if (rows is null)
            return null;
        var picture = new Picture(width, height);
        CopyUpsideDown(new ReadOnlySpan<byte>(rows, width * height * sizeof(Rgba)), MemoryMarshal.AsBytes(picture.Pixels.AsSpan()), height);
        // The rows lie in unmanaged memory, out of the garbage collector's reach, so they are
        // released by hand once copied.
        Marshal.FreeHGlobal((nint)rows);
        return picture;
    }

    /// <summary>
    /// Of 3 rows, row 0 lands in row 2 and row 1 stays. Done twice it restores the order, so it
    /// serves reading and writing.
    /// </summary>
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
