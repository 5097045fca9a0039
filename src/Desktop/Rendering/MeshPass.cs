using Silk.NET.OpenGL;
using Shader = MorningRoute.Platform.Rendering.Shader;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Draws batches with their materials. A shader is compiled when a material first needs it.</summary>
internal sealed class MeshPass(Gpu gpu, BatchDrawer drawer, Quality quality) : IDisposable
{
    // A software renderer fills pixels on other threads only after a flush, so regular flushes let it fill while we send more.
    private const int TrianglesPerFlush = 16_000;

    private readonly GL gl = gpu.Gl;
    private readonly bool flushesEarly = gpu.IsSoftware;
    private readonly Dictionary<(Shader, bool Textured, int Beams, bool Weathered), ShaderProgram> programs = [];
    private int beams;
    private bool weathered;

    // Three beams use the shader for four, which spares compiling one more in the middle of a drive.
    private int BeamSlots => beams == 3 ? CameraPlan.MaxBeams : beams;

    public void Draw(ReadOnlySpan<Batch> batches, in Daylight daylight, int beamCount)
    {
        (beams, weathered) = (beamCount, daylight.Dusk > 0 || daylight.Wetness > 0);
        ShaderProgram? program = null;
        Material? material = null;
        var flushedAt = gpu.Triangles;
        foreach (ref readonly var batch in batches)
        {
            if (!ReferenceEquals(batch.Material, material))
                Apply(material = batch.Material, ref program);
            drawer.Draw(batch);
            if (flushesEarly && gpu.Triangles - flushedAt > TrianglesPerFlush)
            {
                gl.Flush();
                flushedAt = gpu.Triangles;
            }
        }
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Apply(Material material, ref ShaderProgram? current)
    {
        var picture = material.GetPicture(Material.MainPicture);
        var program = ProgramFor(material.Shader, picture.Exists());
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

    // A software renderer pays for every branch of a shader, taken or not, so what a frame does not need is compiled out.
    private ShaderProgram ProgramFor(Shader shader, bool textured)
    {
        var isLit = shader is Shader.Lit or Shader.Paint or Shader.Water or Shader.Glass;
        var key = (shader, textured, Beams: isLit ? BeamSlots : 0, Weathered: shader is Shader.Lit && weathered);
        if (programs.TryGetValue(key, out var program))
            return program;
        program = ShaderProgram.Load(gl, "mesh.vert", "mesh.frag", shader.ToString().ToUpperInvariant(), quality.Name.ToUpperInvariant(),
            textured ? "TEXTURED" : "PLAIN", $"BEAMS {key.Beams}", key.Weathered ? "WEATHERED" : "FAIR");
        program.Use();
        program.Set("shadowMap", ShadowPass.Unit);
        return programs[key] = program;
    }
}
