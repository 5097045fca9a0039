using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>The textures of the pictures in use: straight alpha, v up, uploaded again when a picture changes.</summary>
public sealed class TextureCache(GL gl) : UploadCache<Picture, TextureCache.Entry>
{
    /// <returns>The texture's handle.</returns>
    public uint Bind(Picture picture, int unit = 0, bool repeats = false)
    {
        var entry = CopyOf(picture);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        if (entry.Version != picture.Version)
            Upload(picture);
        if (entry.Version != picture.Version || entry.Repeats != repeats)
            gl.SetSampling(picture.Mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        (entry.Version, entry.Repeats) = (picture.Version, repeats);
        return entry.Handle;
    }

    protected override Entry Create() => new(gl.GenTexture());

    protected override void Free(Entry copy) => gl.DeleteTexture(copy.Handle);

    private void Upload(Picture picture)
    {
        gl.TexImage2D<Rgba>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        if (picture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>A texture and the version of the picture that it holds.</summary>
    public sealed class Entry(uint handle)
    {
        public uint Handle => handle;

        public int Version { get; set; } = -1;

        public bool Repeats { get; set; }
    }
}
