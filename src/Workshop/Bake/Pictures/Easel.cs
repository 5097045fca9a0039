using MorningRoute.Workshop.Bake.Models;
using StbImageWriteSharp;

namespace MorningRoute.Workshop.Bake.Pictures;

/// <summary>
/// Draws shapes into a picture, origin lower left. It needs no graphics driver, so a baked picture is the same on every machine.
/// </summary>
public sealed class Easel(int width, int height)
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fine = 3;

    private readonly Vector4[] samples = new Vector4[width * height * Fine * Fine];
    private readonly float[] nearness = new float[width * height * Fine * Fine];

    /// <summary>Paints a flat drawing in its own colours, later faces over earlier ones.</summary>
    /// <param name="drawing">Its z is ignored.</param>
    /// <param name="from">The point of the drawing at the picture's lower left.</param>
    /// <param name="to">The point at its upper right.</param>
    public Easel Draw(Shape drawing, Vector2 from, Vector2 to) => Draw(
        drawing, point => new Vector3((point.AsVector2() - from) / (to - from), 1), (corner, _) => new Vector4(corner.Rgb, 1));

    /// <summary>Paints the faces in order, from whichever side they are seen.</summary>
    /// <param name="shape">What to paint.</param>
    /// <param name="project">Takes a point to its place in the picture, 0 to 1, and to the inverse of its depth.</param>
    /// <param name="shade">The colour and opacity of a point of a face.</param>
    public Easel Draw(Shape shape, Func<Vector3, Vector3> project, Func<Corner, Finish, Vector4> shade)
    {
        var size = new Vector3(width * Fine, height * Fine, 1);
        foreach (var face in shape.Faces)
            Fill(face, project(face.A.Position) * size, project(face.B.Position) * size, project(face.C.Position) * size, shade);
        return this;
    }

    /// <summary>The colour at a place in the picture, 0 to 1.</summary>
    public Vector3 Sample(Vector2 uv) => samples[
        Math.Clamp((int)(uv.Y * height * Fine), 0, height * Fine - 1) * width * Fine
        + Math.Clamp((int)(uv.X * width * Fine), 0, width * Fine - 1)].AsVector3();

    public byte[] ToPng()
    {
        var bytes = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var (x, y, sum) = (pixel % width, height - 1 - pixel / width, Vector4.Zero);
            for (var i = 0; i < Fine * Fine; i++)
                sum += samples[(y * Fine + i / Fine) * width * Fine + x * Fine + i % Fine];
            var straight = new Vector4(sum.AsVector3() / MathF.Max(sum.W, 1e-6f), sum.W / (Fine * Fine));
            for (var channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)MathF.Round(Math.Clamp(straight[channel], 0, 1) * 255);
        }
        using var file = new MemoryStream();
        new ImageWriter().WritePng(bytes, width, height, ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Triangulation.Turn(a.AsVector2(), b.AsVector2(), c.AsVector2());

    private void Fill(Face face, Vector3 a, Vector3 b, Vector3 c, Func<Corner, Finish, Vector4> shade)
    {
        var area = Turn(a, b, c);
        if (MathF.Abs(area) < 1e-4f)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)MathF.Max(0, min.Y); y < MathF.Min(height * Fine, max.Y); y++)
        {
            for (var x = (int)MathF.Max(0, min.X); x < MathF.Min(width * Fine, max.X); x++)
            {
                var (at, index) = (new Vector3(x + 0.5f, y + 0.5f, 0), y * width * Fine + x);
                // Weighting each corner by its nearness undoes the perspective.
                var share = new Vector3(Turn(at, b, c) * a.Z, Turn(at, c, a) * b.Z, Turn(at, a, b) * c.Z) / area;
                var near = Vector3.Sum(share);
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || near < nearness[index] * 0.999995f)
                    continue;
                var point = face.A.Towards(face.B, share.Y / MathF.Max(share.X + share.Y, 1e-12f)).Towards(face.C, share.Z / near);
                var colour = shade(point, face.Finish);
                samples[index] = Vector4.Lerp(samples[index], colour with { W = 1 }, colour.W);
                nearness[index] = near;
            }
        }
    }
}
