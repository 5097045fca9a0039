using MorningRoute.Desktop.Windowing;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Takes pictures of a game that runs without a window. OpenGL is started only when the first is asked for.</summary>
public sealed class OffscreenRenderer(string qualityName = "auto") : IFrameGrabber, IDisposable
{
    private GlWindow? window;
    private FrameRenderer? renderer;

    /// <exception cref="GraphicsUnavailableException">There is no OpenGL 3.3.</exception>
    public FrameRenderer Renderer => renderer ??= new FrameRenderer((window ??= GlWindow.OpenHidden()).Gl, qualityName);

    public Picture GrabScreen() => Renderer.GrabScreen();

    public Picture GrabCameras(IReadOnlyList<Camera> cameras) => Renderer.GrabCameras(cameras);

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }
}
