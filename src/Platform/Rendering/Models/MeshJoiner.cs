/*
 * Lays the primitives of a mesh one after another in shared vertex arrays, with a run of indices
 * for each group. Join sizes the arrays first, then converts one primitive at a time, using
 * Mirrored for positions and normals and ToSrgb for vertex colours. GltfReader uses the same two
 * for node positions and base colours, so that all of a model is converted alike.
 */
using System.Runtime.InteropServices;
using Gltf = SharpGLTF.Schema2;

namespace MorningRoute.Platform.Rendering;

/// <summary>Joins the primitives of a glTF mesh into one mesh in the game's space, with a part for each group of them.</summary>
internal static class MeshJoiner
{
    private const int Steps = 8191;

    /// <summary>
    /// A table spares a power for each channel of each vertex.
    /// </summary>
    [KeptAcrossBoots]
    private static readonly byte[] Srgb = [.. Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
        .Select(linear =>
            (byte)MathF.Round(255 * (linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f)))];

    public static Vector3 Mirrored(Vector3 v) => v with { X = -v.X };

    public static Rgba ToSrgb(Vector4 linear)
    {
        // Clamping keeps the index within 0 to 8191, and the half rounds to the nearest step: 0.5
        // becomes step 4096, which the table turns into 188. Alpha is only scaled, not put through
        // the curve.
        var step = Vector4.Clamp(linear, Vector4.Zero, Vector4.One) * Steps + new Vector4(0.5f);
        return new Rgba(Srgb[(int)step.X], Srgb[(int)step.Y], Srgb[(int)step.Z], (byte)(step.W * 255 / Steps));
    }

    public static Mesh Join(IReadOnlyList<IEnumerable<Gltf.MeshPrimitive>> groups)
    {
        var all = groups.SelectMany(group => group).ToList();
        var count = all.Sum(primitive => primitive.GetVertexAccessor("POSITION").Count);
        var (positions, colours) = (new Vector3[count], new Rgba[count]);
        // One primitive without normals makes this null, and the Mesh constructor then works them
        // out for all. Picture coordinates need just one primitive that has them; the others get
        // zeros.
        var normals = all.TrueForAll(primitive => primitive.GetVertexAccessor("NORMAL") is not null) ? new Vector3[count] : null;
        var uvs = all.Exists(primitive => primitive.GetVertexAccessor("TEXCOORD_0") is not null) ? new Vector2[count] : null;
        var (indices, parts, first) = (new List<int>(), new List<MeshPart>(), 0);
        foreach (var group in groups)
        {
            var partStart = indices.Count;
            foreach (var primitive in group)
            {
                var points = primitive.GetVertexAccessor("POSITION").AsVector3Array();
                var facings = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
                var paints = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
                var texels = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
                for (var i = 0; i < points.Count; i++)
                {
                    positions[first + i] = Mirrored(points[i]);
                    colours[first + i] = paints is null ? Rgba.White : ToSrgb(paints[i]);
                    normals?[first + i] = Mirrored(facings![i]);
                    uvs?[first + i] = texels is null ? default : new Vector2(texels[i].X, 1 - texels[i].Y);
                }
                var start = indices.Count;
                // Swapping b and c turns the winding back after the mirroring. Each primitive
                // counts its vertices from 0, hence the shift: after 24 vertices, (0, 1, 2)
                // becomes 24, 26, 25.
                foreach (var (a, b, c) in primitive.GetTriangleIndices())
                    indices.AddRange(first + a, first + c, first + b);
                // The slice holds this primitive's indices alone, so the call is not handed those
                // of earlier ones.
                NightGlow.Apply(primitive.Material?.Name, CollectionsMarshal.AsSpan(indices)[start..], positions, colours);
                first += points.Count;
            }
            parts.Add(new MeshPart(partStart, indices.Count - partStart));
        }
        return new Mesh(positions, [.. indices], normals, colours, uvs) { Parts = [.. parts] };
    }
}
