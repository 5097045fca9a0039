/*
 * Owns a framebuffer that cameras draw into and copies it, smoothed, to another one. Bind makes it
 * the target and allocates its storage when the size changes; ResolveInto then reads the colour
 * texture while drawing over the destination. Bind has to come first, because it gives the texture
 * its storage and sets the size that ResolveInto divides by. The choice of multisampling is fixed
 * at construction and runs through the texture kind, the storage and the shader variant, which
 * must agree.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>
/// The colour and depth that cameras draw into, and the pass that smooths its edges on the way out: by averaging samples when it has
/// several, else by blurring along each edge, which a software renderer does far sooner.
/// </summary>
internal sealed unsafe class SceneTarget(Gpu gpu, bool multisampled) : IDisposable
{
    /// <summary>
    /// Shared by colour and depth, since a framebuffer is complete only if its attachments have
    /// equal sample counts.
    /// </summary>
    private const uint Samples = 4;

    private readonly GL gl = gpu.Gl;
    private readonly TextureTarget kind = multisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint colour = gpu.Gl.GenTexture();
    private readonly uint depth = gpu.Gl.GenRenderbuffer();
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private ShaderProgram? resolve;
    private (uint Width, uint Height) size;

    /// <summary>
    /// Sets neither viewport nor clears, so the caller does both.
    /// </summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The size starts at zero by zero, so the first real size falls through and allocates.
        // Later calls with the same size only bind.
        if (size == (width, height))
            return;
        size = ((uint)width, (uint)height);
        gl.BindTexture(kind, colour);
        if (multisampled)
        {
            gl.TexImage2DMultisample(kind, Samples, InternalFormat.Rgba8, size.Width, size.Height, true);
        }
        else
        {
            gl.TexImage2D(kind, 0, InternalFormat.Rgba8, size.Width, size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // The default filter expects mipmaps, which this texture lacks. A multisampled texture
            // is read sample by sample and takes no filter settings, so the other branch has none.
            gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, colour, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        // Zero samples makes this the same as plain renderbuffer storage, so one call serves both
        // kinds.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer,
            multisampled ? Samples : 0, InternalFormat.DepthComponent24, size.Width, size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            depth);
    }

    /// <param name="vignette">How much the corners darken, from 0 to 1.</param>
    public void ResolveInto(uint destination, int width, int height, float vignette)
    {
        // The destination must not be this target's own framebuffer, whose colour texture is read
        // below. It stays bound afterwards, with its viewport.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // State left over from the scene would otherwise reject, blend or cull the quad that
        // covers the destination.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        resolve ??= ShaderProgram.Load(gl, "screen.vert", "resolve.frag", multisampled ? "MULTISAMPLED" : "SINGLE");
        resolve.Use();
        resolve.Set("vignette", vignette);
        // One step between texels of this target, not of the destination: 1600 by 900 gives
        // 0.000625 and about 0.00111.
        resolve.Set("pixel", new Vector2(1f / size.Width, 1f / size.Height));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(kind, colour);
        // The core profile refuses to draw without a vertex array, even an empty one. No
        // attributes are enabled, so the vertex shader has to make the four corners by itself.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gpu.CountDraw(2);
    }

    public void Dispose()
    {
        resolve?.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(colour);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteVertexArray(noVertices);
    }
}
