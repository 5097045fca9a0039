using Silk.NET.OpenGL;
using Shader = MorningRoute.Platform.Rendering.Shader;

namespace MorningRoute.Desktop.Rendering;

/// <summary>What a frame asks of the shaders beyond sunlight: how many lamps shine, and whether it is wet or dusk.</summary>
internal readonly record struct Lighting(int Beams, bool Weathered);

/// <summary>
/// The variants of the mesh shader, each compiled when a material first needs it. A software renderer pays for every branch of a shader,
/// taken or not, so what a frame does not need is compiled out.
/// </summary>
internal sealed class MeshPrograms(GL gl, Quality quality) : IDisposable
{
    // The weather is set before a level's first frame; it is the head lights that come on in the middle of a drive.
    private static readonly Lighting[] Likely = [new(Beams: 1, Weathered: false), new(Beams: 1, Weathered: true)];

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly Queue<(Material Material, Lighting Lighting)> expected = [];

    public ShaderProgram For(Material material, Lighting lighting)
    {
        var variant = VariantOf(material, lighting);
        if (programs.TryGetValue(variant, out var program))
            return program;
        foreach (var likely in Likely)
            expected.Enqueue((material, likely));
        program = ShaderProgram.Load(gl, "mesh.vert", "mesh.frag", variant.Shader.ToString().ToUpperInvariant(),
            quality.Name.ToUpperInvariant(), variant.Textured ? "TEXTURED" : "PLAIN", $"BEAMS {variant.Lighting.Beams}",
            variant.Lighting.Weathered ? "WEATHERED" : "FAIR");
        program.Use();
        program.Set("shadowMap", ShadowPass.Unit);
        return programs[variant] = program;
    }

    /// <summary>A material that has been drawn, with a lighting that it is likely to meet and has no program for yet.</summary>
    public (Material Material, Lighting Lighting)? NextExpected()
    {
        while (expected.TryDequeue(out var next))
        {
            if (!programs.ContainsKey(VariantOf(next.Material, next.Lighting)))
                return next;
        }
        return null;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static Variant VariantOf(Material material, Lighting lighting)
    {
        var isLit = material.Shader is Shader.Lit or Shader.Paint or Shader.Water or Shader.Glass;
        // Three beams use the shader for four, which spares compiling one more.
        var beams = !isLit ? 0 : lighting.Beams == 3 ? CameraPlan.MaxBeams : lighting.Beams;
        return new Variant(material.Shader, material.GetPicture(Material.MainPicture).Exists(),
            new Lighting(beams, lighting.Weathered && material.Shader is Shader.Lit));
    }

    private readonly record struct Variant(Shader Shader, bool Textured, Lighting Lighting);
}
