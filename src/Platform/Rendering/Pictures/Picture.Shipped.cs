namespace MorningRoute.Platform.Rendering;

// A shipped picture needs its pixels only until they are in graphics memory, and can always read them again.
public sealed partial class Picture : IResource<Picture>
{
    private readonly FileInfo? file;

    private Picture(string path, FileInfo file)
    {
        using var stream = file.OpenRead();
        (Width, Height) = SizeOf(stream) ?? throw new FormatException($"'{path}' is not a readable picture.");
        (this.file, Path, Name, Mipmaps) = (file, path, System.IO.Path.GetFileName(path), true);
    }

    static Picture? IResource<Picture>.Load(string path) =>
        ContentFolder.Locate(path, "pictures", ".png", ".jpg") is { } file ? new Picture(path, new FileInfo(file)) : null;

    /// <summary>Lets go of the pixels of all shipped pictures.</summary>
    public static void ReleaseShipped()
    {
        foreach (var picture in Resources.Loaded().Select(entry => entry.Resource).OfType<Picture>())
            picture.pixels = null;
    }

    void IResource.Prepare() => _ = Pixels;

    private Rgba[] ReadPixels()
    {
        lock (file!)
        {
            if ((pixels ?? Decode(File.ReadAllBytes(file.FullName))?.Pixels) is { } read && read.Length == Width * Height)
                return pixels = read;
            Log.Error($"'{Path}' is not a readable picture.");
            return pixels = new Rgba[Width * Height];
        }
    }
}
