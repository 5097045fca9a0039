/*
 * Keeps one OpenGL texture for each atlas page, made when the page is first bound. Bind also
 * uploads the patches waiting on the page and leaves its texture on unit 0. Sweep drops the
 * textures of empty pages; such a page gets a new one if it is bound again.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>The textures of the interface's atlas pages. Only what was added to a page is uploaded.</summary>
internal sealed class AtlasTextures(GL gl) : IDisposable
{
    private readonly Dictionary<AtlasPage, uint> textures = [];

    public void Bind(AtlasPage page)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        if (!textures.TryGetValue(page, out var texture))
            textures[page] = texture = Create();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Emptying the queue uploads each patch once. Recycle must follow the upload, which still
        // reads the patch's pixels.
        while (page.Patches.TryDequeue(out var patch))
        {
            gl.TexSubImage2D<Rgba>(TextureTarget.Texture2D, patch.Level, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, patch.Pixels);
            patch.Recycle();
        }
    }

    /// <summary>Frees the textures of the pages that hold nothing.</summary>
    public void Sweep()
    {
        // Removing entries while looping is allowed for Dictionary in current .NET.
        foreach (var (page, texture) in textures)
        {
            if (page.IsEmpty && textures.Remove(page))
                gl.DeleteTexture(texture);
        }
    }

    public void Dispose() => gl.DeleteTextures([.. textures.Values]);

    private unsafe uint Create()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Reserves storage without filling it; each level has half the side of the one before.
        for (var level = 0; level < AtlasPage.Levels; level++)
        {
            var side = (uint)AtlasPage.Side >> level;
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, side, side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        // Without this limit OpenGL expects levels down to 1x1 and treats the texture as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, AtlasPage.Levels - 1);
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        return texture;
    }
}
