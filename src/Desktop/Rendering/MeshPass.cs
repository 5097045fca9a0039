using Silk.NET.OpenGL;
using Shader = MorningRoute.Platform.Rendering.Shader;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Draws batches with their materials.</summary>
internal sealed class MeshPass(Gpu gpu, BatchDrawer drawer, Quality quality) : IDisposable
{
    // A software renderer fills pixels on other threads only after a flush, so regular flushes let it fill while we send more.
    private const int TrianglesPerFlush = 16_000;

    private readonly GL gl = gpu.Gl;
    private readonly bool flushesEarly = gpu.IsSoftware;
    private readonly MeshPrograms programs = new(gpu.Gl, quality);
    private readonly Mesh speck = new([Vector3.Zero], [0, 0, 0]);

    public void Draw(ReadOnlySpan<Batch> batches, Lighting lighting)
    {
        ShaderProgram? program = null;
        Material? material = null;
        var flushedAt = gpu.Triangles;
        foreach (ref readonly var batch in batches)
        {
            if (!ReferenceEquals(batch.Material, material))
                Apply(material = batch.Material, lighting, ref program);
            drawer.Draw(batch);
            if (flushesEarly && gpu.Triangles - flushedAt > TrianglesPerFlush)
            {
                gl.Flush();
                flushedAt = gpu.Triangles;
            }
        }
    }

    /// <summary>Draws nothing visible with one more program that will be needed. Drivers finish compiling only at the first draw.</summary>
    public void Rehearse()
    {
        if (programs.NextExpected() is not var (material, lighting))
            return;
        SetBlending(material.IsTransparent);
        Draw([new Batch(speck, speck.Parts[0], material, Mirrored: false, FirstInstance: 0, InstanceCount: 1)], lighting);
        SetBlending(false);
    }

    /// <summary>What is see-through is blended over what is there, and hides nothing.</summary>
    public void SetBlending(bool on)
    {
        gl.DepthMask(!on);
        gl.Switch(EnableCap.Blend, on);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Dispose() => programs.Dispose();

    private void Apply(Material material, Lighting lighting, ref ShaderProgram? current)
    {
        var picture = material.GetPicture(Material.MainPicture);
        var program = programs.For(material, lighting);
        if (program != current)
            (current = program).Use();
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        if (material.Shader is Shader.Paint or Shader.Glass or Shader.Lamp or Shader.Water)
            program.Set("surface", new Vector2(material.GetFloat(Material.Gloss, 0.8f), material.GetFloat(Material.Emission)));
        if (material.Shader is Shader.Water)
            program.Set("waterColour", material.GetColour(Material.HorizonColour, default).ToVector());
        if (picture.Exists())
        {
            gpu.Textures.Bind(picture, repeats: true);
            var offset = material.GetPictureOffset(Material.MainPicture);
            program.Set("tiling", new Vector4(material.Tiling, offset.X, offset.Y));
        }
    }
}
