/*
 * Draws into a temporary framebuffer of the screen's size and reads the pixels back as a Picture.
 * Grab makes and deletes the buffers around a drawing callback; GrabScreen passes it a whole
 * frame, GrabCameras only the given cameras without the interface.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

public sealed partial class FrameRenderer
{
    public Picture GrabScreen() => Grab(destination => Draw(destination));

    /// <summary>
    /// Cameras that normally draw into a picture are drawn here as well, because their target is
    /// disregarded.
    /// </summary>
    public Picture GrabCameras(IReadOnlyList<Camera> cameras) => Grab(destination =>
    {
        Plan.Prepare(cameras);
        DrawShadows();
        DrawOntoScreen(destination, whateverTheTarget: true, scale: 1);
    });

    private Picture Grab(Action<uint> draw)
    {
        var picture = new Picture(Screen.Width, Screen.Height);
        var (framebuffer, colour) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer,
            colour);
        draw(framebuffer);
        // Drawing binds other framebuffers on the way, and ReadPixels reads from the bound one.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        // Blending can leave partial alpha behind; the picture is to be opaque.
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel = pixel with { A = 255 };
        return picture;
    }
}
