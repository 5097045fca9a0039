using System.Buffers;

namespace MorningRoute.Platform.Ui;

/// <summary>
/// A glyph as a picture of distances to its outline, from which the shader cuts a sharp edge at any size and any outline width.
/// Alpha is one half on the outline, and grows inwards. Its buffers are lent from a pool until it is disposed.
/// </summary>
internal sealed class DistanceField : IDisposable
{
    public const float PixelsPerEm = 64;

    /// <summary>How many pixels the field reaches from the outline, which limits a text's outline to a fifth of its size.</summary>
    public const float Reach = 14;

    private readonly Rgba[] pixels;

    /// <param name="outline">The closed contours as straight pieces, in ems from the pen.</param>
    public DistanceField(List<(Vector2 From, Vector2 To)> outline)
    {
        Vector2 lowest = new(float.MaxValue), highest = new(float.MinValue);
        foreach (var (from, _) in outline)
            (lowest, highest) = (Vector2.Min(lowest, from), Vector2.Max(highest, from));
        var low = Floor(lowest * PixelsPerEm - new Vector2(Reach));
        var size = Floor(highest * PixelsPerEm + new Vector2(Reach + 1)) - low;
        (Width, Height) = ((int)size.X, (int)size.Y);
        (Min, Max) = (low / PixelsPerEm, (low + size) / PixelsPerEm);

        var area = Width * Height;
        var (squares, crossings) = (ArrayPool<float>.Shared.Rent(area), ArrayPool<int>.Shared.Rent(area));
        Array.Fill(squares, Reach * Reach, 0, area);
        Array.Clear(crossings, 0, area);
        var firstCentre = low + new Vector2(0.5f);
        foreach (var (from, to) in outline)
        {
            Measure(squares, from * PixelsPerEm - firstCentre, to * PixelsPerEm - firstCentre);
            Cross(crossings, from * PixelsPerEm - firstCentre, to * PixelsPerEm - firstCentre);
        }

        pixels = ArrayPool<Rgba>.Shared.Rent(area);
        for (int i = 0, winding = 0; i < area; i++)
        {
            winding += crossings[i];
            var inwards = MathF.Sqrt(squares[i]) * (winding == 0 ? -1 : 1);
            pixels[i] = new Rgba(255, 255, 255, (byte)MathF.Round(127.5f + 127.5f * inwards / Reach));
        }
        ArrayPool<float>.Shared.Return(squares);
        ArrayPool<int>.Shared.Return(crossings);
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<Rgba> Pixels => pixels.AsSpan(0, Width * Height);

    /// <summary>The picture's lower left corner, in ems from the pen.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public void Dispose() => ArrayPool<Rgba>.Shared.Return(pixels);

    /// <summary>The alpha at which to cut a shape that is fatter than the glyph by so many ems.</summary>
    public static float EdgeAt(float growth) => MathF.Max(0.04f, 0.5f - growth * PixelsPerEm / (2 * Reach));

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private void Measure(float[] squares, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var inverse = 1 / MathF.Max(along.LengthSquared(), 1e-9f);
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(Reach), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(Reach), new Vector2(Width - 1, Height - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var square = (offset - along * Math.Clamp(Vector2.Dot(offset, along) * inverse, 0, 1)).LengthSquared();
                if (square < squares[y * Width + x])
                    squares[y * Width + x] = square;
            }
        }
    }

    // Notes where the piece crosses each row of pixel centres; the running sum of these is the winding number.
    private void Cross(int[] crossings, Vector2 from, Vector2 to)
    {
        for (var y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
        {
            var x = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            crossings[y * Width + (int)MathF.Ceiling(x)] += to.Y > from.Y ? 1 : -1;
        }
    }
}
