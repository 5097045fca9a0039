namespace MorningRoute.Platform.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount);

/// <summary>Triangles that wind clockwise seen from the front. After writing to its arrays, call <see cref="Changed"/>.</summary>
public sealed class Mesh : Entity, IResource<Mesh>, IAuthorable<Mesh>
{
    [KeptAcrossBoots]
    private static int made;

    /// <summary>Normals are worked out when none are given; vertices are white when no colours are.</summary>
    public Mesh(Vector3[] positions, int[] indices, Vector3[]? normals = null, Rgba[]? colours = null, Vector2[]? uvs = null)
    {
        (Positions, Indices, Uvs) = (positions, indices, uvs ?? []);
        Normals = normals ?? new Vector3[positions.Length];
        Colours = colours ?? [.. Enumerable.Repeat(Rgba.White, positions.Length)];
        (Parts, VertexCount, IndexCount) = ([new MeshPart(0, indices.Length)], positions.Length, indices.Length);
        if (normals is null)
            RecalculateNormals();
        Changed();
    }

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Rgba[] Colours { get; }

    /// <summary>Empty when the mesh takes no picture.</summary>
    public Vector2[] Uvs { get; }

    public int[] Indices { get; }

    /// <summary>How many of the vertices are in use: all, unless the mesh is refilled every frame.</summary>
    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public MeshPart[] Parts { get; init; }

    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    internal int SortKey { get; } = Interlocked.Increment(ref made);

    /// <summary>"quad", a model's first mesh, or "MODEL:NODE".</summary>
    static Mesh? IResource<Mesh>.Load(string path) => path.Split(':') switch
    {
        ["quad"] => Primitives.Quad,
        [var model, var node] => Resources.TryLoad<Model>(model)?.FindMesh(node),
        _ => Resources.TryLoad<Model>(path)?.Pieces.FirstOrDefault().Mesh,
    };

    /// <summary>A path, or the numbers of a mesh that a tool has built.</summary>
    static Mesh IAuthorable<Mesh>.Read(Yaml value, FieldReader reader) =>
        value is YamlText path ? Resources.Load<Mesh>(path.Text) : reader.ReadRecord<MeshNumbers>(value).ToMesh();

    public void Changed()
    {
        var box = Positions.Length > 0 ? Bounds.Empty : default;
        foreach (var position in Positions)
            box = box.Including(position);
        Bounds = box;
        Version++;
    }

    /// <summary>Gives each vertex the mean facing of its triangles, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            var facing = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += facing;
            Normals[b] += facing;
            Normals[c] += facing;
        }
        foreach (ref var normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY;
        Version++;
    }

    public Mesh Copy() => new([.. Positions], [.. Indices], [.. Normals], [.. Colours], [.. Uvs]) { Name = Name, Parts = [.. Parts] };

    /// <summary>Says that the beginnings of the arrays were written anew, as one part. The bounds are not kept up.</summary>
    internal void Refilled(int vertexCount, int indexCount)
    {
        (Parts[0], VertexCount, IndexCount) = (new MeshPart(0, indexCount), vertexCount, indexCount);
        Version++;
    }
}
