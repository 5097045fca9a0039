namespace MorningRoute.Platform.Rendering;

/// <summary>
/// A grid of pixels with its origin at the lower left. After writing to <see cref="Pixels"/>, call <see cref="Changed"/>.
/// </summary>
[KeptAcrossBoots]
public sealed partial class Picture : Entity
{
    private Rgba[]? pixels;

    public Picture(int width, int height, Rgba[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, this.pixels) = (width, height, pixels ?? new Rgba[width * height]);
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height);
    }

    public static Picture White { get; } = new(1, 1, [Rgba.White]);

    public static Picture Clear { get; } = new(1, 1);

    public string Name { get; set; } = "";

    /// <summary>What it was loaded by; null for a picture made while playing.</summary>
    public string? Path { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Row after row from the bottom. Those of a shipped picture are read when they are first asked for, and must not be changed. What a
    /// camera draws into a picture stays in graphics memory and is not seen here.
    /// </summary>
    public Rgba[] Pixels => pixels ?? ReadPixels();

    /// <summary>Whether smaller copies are kept, so that it does not shimmer from afar.</summary>
    public bool Mipmaps { get; set; }

    public int Version { get; private set; }

    public ref Rgba this[int x, int y] => ref Pixels[y * Width + x];

    public void Changed() => Version++;

    /// <summary>The blend of the four pixels round a point, both of whose coordinates run from 0 to 1 across the picture.</summary>
    public Vector4 Sample(float u, float v)
    {
        float x = Math.Clamp(u * Width - 0.5f, 0, Width - 1), y = Math.Clamp(v * Height - 0.5f, 0, Height - 1);
        int left = (int)x, bottom = (int)y, right = Math.Min(left + 1, Width - 1), top = Math.Min(bottom + 1, Height - 1);
        return Vector4.Lerp(
            Vector4.Lerp(this[left, bottom].ToVector(), this[right, bottom].ToVector(), x - left),
            Vector4.Lerp(this[left, top].ToVector(), this[right, top].ToVector(), x - left), y - bottom);
    }

    /// <summary>A scaled copy. In shrinking, each pixel is the mean of those it covers.</summary>
    public Picture Resized(int width, int height)
    {
        var result = new Picture(width, height);
        int across = (Width + width - 1) / width, up = (Height + height - 1) / height;
        for (var i = 0; i < result.Pixels.Length; i++)
        {
            var sum = Vector4.Zero;
            for (var tap = 0; tap < across * up; tap++)
                sum += Sample((i % width + (tap % across + 0.5f) / across) / width, (i / width + (tap / across + 0.5f) / up) / height);
            result.Pixels[i] = Rgba.From(sum / (across * up));
        }
        return result;
    }
}
