/*
 * Compiles and links a vertex and a fragment shader and sets their uniforms. Load assembles the
 * sources from embedded files and defines, the constructor compiles each through Attach and links
 * them, and a failure in either step throws with the driver's log. Every Set writes to whichever
 * program is in use, so Use must be called before it.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>A linked pair of GLSL 3.30 shaders, with its uniforms set by name.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Spares asking the driver for a location at each Set. Locations are fixed once the program is
    /// linked, so entries never go stale.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new GraphicsUnavailableException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>Builds a program from files of the Shaders folder. Each sees common.glsl, and its view block reads binding 0.</summary>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        // A define may carry a value: "BEAMS 1" becomes "#define BEAMS 1". The defines come before
        // common.glsl so that it sees them too. The #line restarts the count, so a compile log
        // refers to lines of the shader's own file; common.glsl must end with a line break for it
        // to stand on a line of its own.
        var head = string.Concat(defines.Select(name => $"#define {name}\n")) + Source("common.glsl") + "#line 1\n";
        return new ShaderProgram(gl, head + Source(vertexFile), head + Source(fragmentFile));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>The shader multiplies as <c>matrix * point</c>: the row-vector layout arrives transposed.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Source(string file)
    {
        // The file is a resource in the assembly, found by its exact name. An unknown name gives
        // no stream, and the reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version before anything but comments and blank space, so it is added here
        // and the files must not have one.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new GraphicsUnavailableException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while it is attached and goes with the program.
        gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // A uniform that is absent or compiled out has location -1, which is cached as well.
        // OpenGL ignores writes to it, so callers may set what a variant does not use, but a
        // misspelt name also passes silently.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
