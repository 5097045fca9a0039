using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>
/// Draws the interface into the bound target: the screen's canvases over everything, those in the world among its things.
/// </summary>
internal sealed class InterfacePass(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = ShaderProgram.Load(gpu.Gl, "interface.vert", "interface.frag");
    private readonly QuadBuffer quads = new(gpu.Gl);
    private readonly AtlasTextures atlas = new(gpu.Gl);
    private readonly UiDrawList list = new();

    public void DrawScreen(int width, int height)
    {
        list.CollectScreen();
        atlas.Sweep();
        gl.Disable(EnableCap.DepthTest);
        Draw(Matrix4x4.CreateOrthographicOffCenter(0, width, 0, height, -1e4f, 1e4f));
    }

    /// <summary>Among the see-through things of a camera, under the depth test that is set for those.</summary>
    public void DrawWorld(Matrix4x4 viewProjection, LayerMask layers)
    {
        list.CollectWorld(layers);
        Draw(viewProjection);
    }

    public void Dispose()
    {
        program.Dispose();
        quads.Dispose();
        atlas.Dispose();
    }

    private void Draw(Matrix4x4 toClip)
    {
        if (list.Batches.IsEmpty)
            return;
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        program.Set("toClip", toClip);
        program.Set("fieldSpan", AtlasPage.FieldSpan);
        quads.Fill(list.Vertices);
        foreach (var batch in list.Batches)
        {
            if (batch.Page is { } page)
                atlas.Bind(page);
            else
                gpu.Textures.Bind(batch.Picture!);
            program.Set("straightAlpha", batch.Page is null ? 1f : 0f);
            ClipTo(batch.Clip);
            quads.Draw(batch.FirstQuad, batch.Quads);
            gpu.CountDraw(2 * batch.Quads);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    // The scissor cuts the rectangle and the shader rounds its corners.
    private void ClipTo(ClipShape clip)
    {
        Vector2 corner = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - corner, centre = corner + size / 2;
        gl.Switch(EnableCap.ScissorTest, clip != ClipShape.None);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        program.Set("clip", new Vector4(centre, size.X / 2, size.Y / 2));
        program.Set("clipRadius", clip.Radius);
    }
}
