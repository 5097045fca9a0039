/*
 * Draws a dome of unit directions with the sky material's picture, or a clear one if it has none.
 * The dome is built once and the shader loaded at the first draw. Depth and blending are left as
 * the caller set them, while culling stays off afterwards.
 */
using Silk.NET.OpenGL;

namespace MorningRoute.Desktop.Rendering;

/// <summary>Draws the sky behind whatever is already there.</summary>
internal sealed class SkyPass(Gpu gpu, BatchDrawer drawer) : IDisposable
{
    private const int Sectors = 48;
    private const float BandDegrees = 45;
    private const int BandRepeats = 2;
    /// <summary>
    /// Degrees above the horizon, one for each row of vertices, closest together from 0 to 45,
    /// where the picture is shown once.
    /// </summary>
    private static readonly float[] Elevations = [-90, -30, 0, 7.5f, 15, 22.5f, 30, 37.5f, 45, 65, 90];

    private readonly Mesh dome = Primitives.Grid(Sectors, Elevations.Length - 1, (column, row) =>
    {
        var turn = (float)column / Sectors;
        var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(new Vector3(-Elevations[row], turn * 360, 0)));
        // The picture goes round twice and rises once from 0 to 45 degrees: a quarter turn at 22.5
        // degrees reads (0.5, 0.5). Beyond that the coordinates leave 0 to 1, hence the repeating
        // texture in Draw.
        return (direction, -direction, new Vector2(turn * BandRepeats, Elevations[row] / BandDegrees));
    });

    private ShaderProgram? program;

    public void Draw(Material sky)
    {
        program ??= ShaderProgram.Load(gpu.Gl, "sky.vert", "sky.frag");
        program.Use();
        gpu.Textures.Bind(sky.GetPicture(Material.MainPicture) ?? Picture.Clear, repeats: true);
        gpu.Gl.Disable(EnableCap.CullFace);
        drawer.Draw(new Batch(dome, dome.Parts[0], sky, Mirrored: false, FirstInstance: 0, InstanceCount: 1));
    }

    public void Dispose() => program?.Dispose();
}
