using System.Buffers;

namespace MorningRoute.Platform.Ui;

/// <summary>A block of pixels that waits to be copied into a page's texture at one mip level. Its buffer is lent from a pool.</summary>
public readonly record struct AtlasPatch(int Level, int X, int Y, int Width, int Height, Rgba[] Buffer)
{
    public ReadOnlySpan<Rgba> Pixels => Buffer.AsSpan(0, Width * Height);

    /// <summary>Gives the buffer back once the pixels have been copied. The patch must not be used after.</summary>
    public void Recycle() => ArrayPool<Rgba>.Shared.Return(Buffer);
}

/// <summary>One large texture that is filled shelf by shelf with pictures and glyphs, so that a screen draws in a call or two.</summary>
public sealed class AtlasPage
{
    public const int Side = 2048;
    public const int Levels = 3;

    /// <summary>The distance, in texture coordinates, over which the alpha of a glyph runs from 0 to 1.</summary>
    public const float FieldSpan = 2 * DistanceField.Reach / Side;

    // One pixel at the smallest level. Blocks are aligned to it and padded by it, so that no level bleeds into a neighbour.
    private const int Gutter = 1 << (Levels - 1);

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    /// <summary>What was added since the backend last emptied this queue, recycling each patch that it copied.</summary>
    public Queue<AtlasPatch> Patches { get; } = new();

    public bool IsEmpty => top == 0;

    internal void Clear()
    {
        shelves.Clear();
        while (Patches.TryDequeue(out var patch))
            patch.Recycle();
        top = 0;
    }

    /// <summary>Adds the pixels and returns the texture coordinates of their lower left corner, or null when there is no room.</summary>
    internal Vector2? Add(ReadOnlySpan<Rgba> pixels, int width, int height)
    {
        var (wide, high) = (Padded(width), Padded(height));
        if (Reserve(wide, high) is not var (x, y))
            return null;
        var block = ArrayPool<Rgba>.Shared.Rent(wide * high);
        for (var row = 0; row < high; row++)
        {
            var source = pixels.Slice(Math.Clamp(row - Gutter, 0, height - 1) * width, width);
            for (var column = 0; column < wide; column++)
                block[row * wide + column] = Premultiplied(source[Math.Clamp(column - Gutter, 0, width - 1)]);
        }
        for (var level = 0; level < Levels; level++)
        {
            if (level > 0)
                block = Halved(block, wide >> level, high >> level);
            Patches.Enqueue(new AtlasPatch(level, x >> level, y >> level, wide >> level, high >> level, block));
        }
        return new Vector2(x + Gutter, y + Gutter) / Side;
    }

    private static int Padded(int length) => (length + 3 * Gutter - 1) / Gutter * Gutter;

    private static Rgba Premultiplied(Rgba p) => new((byte)(p.R * p.A / 255), (byte)(p.G * p.A / 255), (byte)(p.B * p.A / 255), p.A);

    private static Rgba[] Halved(Rgba[] block, int width, int height)
    {
        var half = ArrayPool<Rgba>.Shared.Rent(width * height);
        for (var i = 0; i < width * height; i++)
        {
            var first = i / width * 4 * width + i % width * 2;
            Rgba a = block[first], b = block[first + 1], c = block[first + 2 * width], d = block[first + 2 * width + 1];
            half[i] = new Rgba(
                Mean(a.R + b.R + c.R + d.R), Mean(a.G + b.G + c.G + d.G), Mean(a.B + b.B + c.B + d.B), Mean(a.A + b.A + c.A + d.A));
        }
        return half;

        static byte Mean(int sum) => (byte)((sum + 2) / 4);
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        // Once there is no room for another shelf, one that is too high is still better than another page.
        var highest = top + height > Side ? Side : height * 3 / 2;
        var index = ShelfFor(width, height, highest);
        if (index < 0)
        {
            if (top + height > Side)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
            top += height;
        }
        var (y, shelfHeight, used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + width);
        return (used, y);
    }

    private int ShelfFor(int width, int height, int highest)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Height <= highest && shelves[i].Used + width <= Side)
                return i;
        }
        return -1;
    }
}
