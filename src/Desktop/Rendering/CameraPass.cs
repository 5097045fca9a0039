/*
 * Draws one camera's plan into whatever target the caller has bound. Draw prepares the viewport,
 * uploads the uniforms and instances, and then draws opaque meshes, sky, transparent meshes and
 * the canvases in the world. The drawer and the canvases are borrowed from the owner, so Dispose
 * leaves them alone.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>
/// Draws what one camera sees into the bound target: opaque things, the sky where they left gaps, then what is see-through.
/// </summary>
internal sealed class CameraPass(Gpu gpu, BatchDrawer drawer, InterfacePass canvases, Quality quality) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly ViewUniforms uniforms = new(gpu.Gl, quality);
    private readonly MeshPass meshes = new(gpu, drawer, quality);
    private readonly SkyPass sky = new(gpu, drawer);

    /// <summary>
    /// Width and height are those of the whole bound target; the camera's own viewport is taken as
    /// a share of them.
    /// </summary>
    public void Draw(FramePlan frame, CameraPlan plan, int width, int height)
    {
        var camera = plan.Camera;
        Begin(camera, width, height);
        uniforms.Upload(frame, plan);
        // The instance buffer is shared between passes, and the batches point into it by index, so
        // this plan's list must be loaded before anything is drawn.
        drawer.Load(plan.List);
        var lighting = new Lighting(plan.Beams.Count, Weathered: frame.Daylight.Dusk > 0 || frame.Daylight.Wetness > 0);
        meshes.Draw(plan.List.Opaque, lighting);
        // The sky and see-through things are still tested against the depth of opaque ones, but
        // must not hide what is drawn after them.
        gl.DepthMask(false);
        if (camera is { Clear: CameraClear.Sky, Orthographic: false } && frame.Daylight.Sky is { } material)
            sky.Draw(material);
        meshes.SetBlending(true);
        meshes.Draw(plan.List.Transparent, lighting);
        canvases.DrawWorld(plan.View.ViewProjection, camera.Mask);
        meshes.SetBlending(false);
    }

    /// <summary>Spends a frame without a camera on a shader that would otherwise be compiled in the middle of a drive.</summary>
    public void Rehearse()
    {
        gl.Enable(EnableCap.DepthTest);
        meshes.Rehearse();
    }

    public void Dispose()
    {
        uniforms.Dispose();
        meshes.Dispose();
        sky.Dispose();
    }

    private void Begin(Camera camera, int width, int height)
    {
        // The viewport is held in shares: X = 0.5 and Width = 0.5 on a target 1280 wide give
        // pixels 640 to 1280.
        var area = camera.Viewport;
        var (x, y) = ((int)MathF.Round(area.X * width), (int)MathF.Round(area.Y * height));
        var (wide, high) = ((uint)MathF.Round(area.Width * width), (uint)MathF.Round(area.Height * height));
        gl.Viewport(x, y, wide, high);
        gl.Scissor(x, y, wide, high);
        // Clearing ignores the viewport but obeys the scissor, so a camera covering part of the
        // target needs it to spare the rest.
        gl.Switch(EnableCap.ScissorTest, wide != width || high != height);
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, camera.Background.A);
        // Depth is cleared in every mode. CameraClear.Depth keeps the colours, so this camera
        // draws over earlier ones.
        gl.Clear(ClearBufferMask.DepthBufferBit | (camera.Clear == CameraClear.Depth ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
        meshes.SetBlending(false);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }
}
