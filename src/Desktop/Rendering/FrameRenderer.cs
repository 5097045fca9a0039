/*
 * Turns the game's current state into a finished frame. FramePlan decides what is drawn; the
 * shadow, camera and interface passes then draw it with one shared Gpu and BatchDrawer. Cameras
 * draw into an intermediate SceneTarget, which is resolved into a picture or the destination
 * framebuffer. Draw prepares the plan itself, while DrawPlanned expects it ready.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Draws the running game with OpenGL: shadows, cameras, then the interface. It reads the game and never calls it.</summary>
public sealed partial class FrameRenderer : IFrameGrabber, IDisposable
{
    private const float Vignette = 0.16f;

    private readonly GL gl;
    private readonly BatchDrawer drawer;
    private readonly ShadowPass shadows;
    private readonly CameraPass cameras;
    private readonly InterfacePass canvases;
    private readonly SceneTarget screenTarget, pictureTarget;
    private readonly uint pictureFramebuffer;

    /// <param name="qualityName">"low", "high" or "auto".</param>
    public FrameRenderer(GL gl, string qualityName)
    {
        // The order matters: the quality depends on whether the Gpu is software, the plan and
        // passes depend on the quality, and the camera pass borrows the drawer and canvases.
        Gpu = new Gpu(this.gl = gl);
        Quality = Quality.Choose(qualityName, Gpu.IsSoftware);
        Plan = new FramePlan(Quality);
        drawer = new BatchDrawer(Gpu);
        shadows = new ShadowPass(Gpu, drawer, Quality);
        canvases = new InterfacePass(Gpu);
        cameras = new CameraPass(Gpu, drawer, canvases, Quality);
        (screenTarget, pictureTarget) = (new SceneTarget(Gpu, Quality.Multisampled), new SceneTarget(Gpu, Quality.Multisampled));
        pictureFramebuffer = gl.GenFramebuffer();
    }

    public Gpu Gpu { get; }

    public Quality Quality { get; }

    public FramePlan Plan { get; }

    /// <summary>Draws a whole frame, of the screen's size, into a framebuffer; 0 is the window's.</summary>
    /// <param name="worldScale">The resolution of the world, as a share of the screen's.</param>
    public void Draw(uint destination = 0, float worldScale = 1)
    {
        Plan.Prepare();
        DrawPlanned(destination, worldScale);
    }

    /// <summary>The same, for a caller that has prepared the <see cref="Plan"/> itself.</summary>
    public void DrawPlanned(uint destination = 0, float worldScale = 1)
    {
        Gpu.BeginFrame();
        DrawShadows();
        // Pictures come before the screen, so that a picture shown in the world already holds this
        // frame's view.
        foreach (var plan in Plan.Cameras)
        {
            if (plan.Camera.Target.Exists())
                DrawIntoPicture(plan, plan.Camera.Target);
        }
        DrawOntoScreen(destination, whateverTheTarget: false, worldScale);
        // The interface is drawn at the screen's full size, whatever worldScale is. DrawScreen
        // takes no framebuffer, so it relies on DrawOntoScreen leaving the destination bound.
        canvases.DrawScreen(Screen.Width, Screen.Height);
    }

    public void Dispose()
    {
        // The Gpu goes after the passes and targets that were built on it.
        foreach (var owned in (IDisposable[])[drawer, shadows, cameras, canvases, screenTarget, pictureTarget, Gpu])
            owned.Dispose();
        gl.DeleteFramebuffer(pictureFramebuffer);
    }

    private void DrawShadows()
    {
        if (Plan.Shadows.IsOn)
            shadows.Draw(Plan.Shadows);
        shadows.BindMap();
    }

    private void DrawIntoPicture(CameraPlan plan, Picture picture)
    {
        pictureTarget.Bind(picture.Width, picture.Height);
        // Where a camera clears only depth and draws nothing, the picture stays transparent.
        ClearColour(alpha: 0);
        cameras.Draw(Plan, plan, picture.Width, picture.Height);
        pictureTarget.ResolveInto(FramebufferOf(picture), picture.Width, picture.Height, vignette: 0);
    }

    /// <summary>
    /// With a scale of 0.75, a 1280x720 screen has its world drawn at 960x540 and then enlarged;
    /// with multisampling the scale has no effect.
    /// </summary>
    private void DrawOntoScreen(uint destination, bool whateverTheTarget, float scale)
    {
        // Samples are averaged pixel for pixel, so a multisampled target cannot be stretched.
        var size = Quality.Multisampled ? Screen.Size : Vector2.Round(Screen.Size * scale);
        var (width, height) = ((int)size.X, (int)size.Y);
        var drawn = false;
        foreach (var plan in Plan.Cameras)
        {
            // DrawPlanned has already drawn these cameras into their pictures; only GrabCameras
            // wants them here.
            if (plan.Camera.Target.Exists() && !whateverTheTarget)
                continue;
            // Binds and clears for the first camera alone, so that later ones add to its image.
            if (!drawn)
            {
                screenTarget.Bind(width, height);
                ClearColour(alpha: 1);
            }
            cameras.Draw(Plan, plan, width, height);
            drawn = true;
        }
        if (drawn)
        {
            screenTarget.ResolveInto(destination, Screen.Width, Screen.Height, Vignette);
            return;
        }
        // With no camera for the screen, the frame is spent on Rehearse, which draws into the
        // scene target and not the destination. The destination is then bound and cleared to
        // black, ready for the interface.
        screenTarget.Bind(width, height);
        cameras.Rehearse();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        ClearColour(alpha: 1);
    }

    private void ClearColour(float alpha)
    {
        gl.ClearColor(0, 0, 0, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// One framebuffer serves all pictures by swapping its attachment, so the result is good only
    /// until the next call.
    /// </summary>
    private uint FramebufferOf(Picture picture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            Gpu.Textures.Bind(picture), 0);
        return pictureFramebuffer;
    }
}
