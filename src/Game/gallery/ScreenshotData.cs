namespace MobileScreenshot;

/// <summary>One stored shot, which reads its picture when that is first wanted. Two records of one path are equal.</summary>
public sealed record ScreenshotData(string? path = null) : IDisposable
{
    public static ScreenshotData Empty => field ??= new();

    /// <summary>The picture in memory.</summary>
    public Picture? tex { get => field.OrNull(); set; }

    /// <summary>The picture once it has been made ready for showing.</summary>
    public Picture? sprite { get => field.OrNull(); private set; }

    public string shotFileName => Path.GetFileName(path ?? "");

    public static bool IsNullOrEmpty(ScreenshotData? data) => string.IsNullOrEmpty(data?.path);

    /// <returns>Null when the file cannot be read or is not a picture.</returns>
    public static Picture? LoadTextureByIO(string path)
    {
        try
        {
            return Picture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <returns>Null when there is nothing to show.</returns>
    public Picture? Load()
    {
        if (sprite is not null && sprite == tex)
            return sprite;
        if (!File.Exists(path))
            return null;

        // A shot is shown smaller than it was taken.
        sprite = (tex ??= LoadTextureByIO(path)) ?? sprite;
        sprite?.Mipmaps = true;
        return sprite;
    }

    /// <summary>Frees the picture; the next <see cref="Load"/> reads the file again.</summary>
    public void Dispose()
    {
        tex?.Destroy();
        tex = sprite = null;
    }

    public bool Equals(ScreenshotData? other) => other is not null && path == other.path;

    public override int GetHashCode() => path?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
