/*
 * Creates a square depth texture and a framebuffer that draws into it. Shadow casters are drawn
 * through Framebuffer, and the result is read through Texture. The constructor leaves both bound,
 * so callers must bind what they need next.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>A square depth texture to draw shadow casters into and to compare against.</summary>
internal sealed class DepthTarget : IDisposable
{
    private readonly GL gl;

    public unsafe DepthTarget(GL gl, int size)
    {
        this.gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        // Sampling now yields the result of a depth comparison instead of the depth itself, so
        // shaders must read it through a shadow sampler.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        // There is no colour attachment, and OpenGL 3.3 would call the framebuffer incomplete if
        // it still expected one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
