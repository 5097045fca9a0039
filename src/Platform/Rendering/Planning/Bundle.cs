namespace MorningRoute.Platform.Rendering;

/// <summary>
/// The small matte things of one view, such as limbs, wheels and distant sheds, moved to their places and joined into one mesh. That trades
/// moving a few hundred vertices for a draw call.
/// </summary>
internal sealed class Bundle
{
    private const int MostVerticesOfBatch = 560;

    // What does not fit is drawn by itself.
    private const int MostVertices = 64_000, MostIndices = 96_000;

    private readonly Material matte = new();
    private readonly Mesh mesh = new(new Vector3[MostVertices], new int[MostIndices], new Vector3[MostVertices], new Rgba[MostVertices]);
    private int vertices, indices;

    /// <summary>Stands where it was built, in the world's space.</summary>
    public static Instance InPlace => new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.One);

    public bool IsEmpty => indices == 0;

    public void Clear() => vertices = indices = 0;

    /// <param name="shapeOnly">For shadows, where materials make no difference.</param>
    /// <returns>False for a batch that is better drawn by itself.</returns>
    public bool TryAdd(in Batch batch, ReadOnlySpan<Instance> copies, bool shapeOnly)
    {
        var fits = batch.Mesh.Positions.Length * copies.Length <= Math.Min(MostVerticesOfBatch, MostVertices - vertices)
            && batch.Part.IndexCount * copies.Length <= MostIndices - indices;
        if (!fits || batch.Mirrored || !(shapeOnly || IsMatte(batch.Material, copies)))
            return false;
        foreach (ref readonly var copy in copies)
            Add(batch.Mesh, batch.Part, copy.Place, shapeOnly);
        return true;
    }

    public Batch Finish(int instance)
    {
        mesh.Refilled(vertices, indices);
        return new Batch(mesh, mesh.Parts[0], matte, Mirrored: false, instance, InstanceCount: 1);
    }

    private static bool IsMatte(Material material, ReadOnlySpan<Instance> copies)
    {
        foreach (ref readonly var copy in copies)
        {
            if (copy.Tint != Vector4.One)
                return false;
        }
        return material is { Shader: Shader.Lit, TwoSided: false } && !material.GetPicture(Material.MainPicture).Exists();
    }

    private void Add(Mesh source, MeshPart part, in Matrix4x4 place, bool shapeOnly)
    {
        var (points, corners) = (source.Positions, source.Indices);
        for (var i = 0; i < part.IndexCount; i++)
            mesh.Indices[indices++] = vertices + corners[part.FirstIndex + i];
        for (var i = 0; i < points.Length; i++)
            mesh.Positions[vertices + i] = Vector3.Transform(points[i], place);
        if (!shapeOnly)
        {
            var turn = Matrix4x4.Create(Unit(place.X), Unit(place.Y), Unit(place.Z), Vector4.UnitW);
            for (var i = 0; i < points.Length; i++)
                mesh.Normals[vertices + i] = Vector3.TransformNormal(source.Normals[i], turn);
            source.Colours.CopyTo(mesh.Colours, vertices);
        }
        vertices += points.Length;

        static Vector4 Unit(Vector4 axis) => axis / Math.Max(axis.Length(), 1e-9f);
    }
}
