using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>An OpenGL context with its copies of the game's pictures and meshes, and a tally of the frame's work.</summary>
public sealed class Gpu(GL gl) : IDisposable
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    public GL Gl => gl;

    public TextureCache Textures { get; } = new(gl);

    public string Name { get; } = gl.GetStringS(StringName.Renderer);

    public bool IsSoftware => SoftwareRenderers.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal MeshCache Meshes { get; } = new(gl);

    public void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void BeginFrame()
    {
        DrawCalls = Triangles = 0;
        Textures.Sweep();
        Meshes.Sweep();
    }

    /// <summary>Frees what the last frame did not draw, if it can be uploaded again: a camera's picture exists nowhere else.</summary>
    public void FreeUnused()
    {
        Textures.FreeUnused(picture => picture.Path is not null);
        Meshes.FreeUnused(_ => true);
    }

    public void Dispose()
    {
        Textures.Dispose();
        Meshes.Dispose();
    }
}
