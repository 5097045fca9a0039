namespace MorningRoute.Platform.Physics;

/// <summary>The triangles of a mesh as scenery. A moving body that carries one is not held up by it.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>How much deeper, in metres, the way out through a triangle's face may be and still win over one across its edge.</summary>
    private const float FacePreference = 0.15f;

    private readonly List<int> near = [];
    private PieceTree<Triangle>? tree;
    private Matrix4x4 toWorld, toLocal;

    /// <summary>Without a mesh or a model, it takes the mesh that its object draws.</summary>
    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            (field, tree) = (value, null);
            Reshape();
        }
    }

    /// <summary>A model whose meshes all collide, though none of them is drawn.</summary>
    [Authored]
    public Model? Model { get; set; }

    private PieceTree<Triangle> Tree => tree ??= new(Faces().Where(face => face.HasArea));

    internal override Bounds Place(in Matrix4x4 pose)
    {
        toWorld = pose;
        Matrix4x4.Invert(pose, out toLocal);
        return Tree.Bounds.Transformed(pose);
    }

    internal override bool Meets(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        var face = Tree.FirstOn(Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal), ref distance);
        normal = face < 0 ? default : Face(face).NormalTowards(origin);
        return face >= 0;
    }

    internal override bool Stops(in Solid shape, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = default;
        foreach (var face in Near(shape.Swept(direction * distance)))
        {
            if (shape.RunsInto(Face(face), Vector3.Zero, Quaternion.Identity, direction, ref distance, out var met))
                normal = met;
        }

        return normal != default;
    }

    internal override bool Overlaps(in Solid shape)
    {
        foreach (var face in Near(shape.Bounds))
        {
            if (shape.Overlaps(Face(face), Vector3.Zero, Quaternion.Identity))
                return true;
        }

        return false;
    }

    internal override void Press(in Solid shape, List<Pressure> found)
    {
        foreach (var face in Near(shape.Bounds))
        {
            var triangle = Face(face);
            if (!shape.Presses(triangle, Vector3.Zero, Quaternion.Identity, out var deepest))
                continue;

            // A shape that slides along a wall or a floor must not catch on the seams between its triangles.
            var normal = triangle.NormalTowards(shape.Position);
            var depth = Vector3.Dot(triangle.A - shape.Farthest(-normal), normal);
            if (depth < deepest.Depth + FacePreference && Vector3.Dot(normal, deepest.Normal) < 0.999f)
                deepest = new Pressure(0, deepest.Own, deepest.Own + normal * Vector3.Dot(triangle.A - deepest.Own, normal), normal);
            shape.Spread(triangle, Vector3.Zero, Quaternion.Identity, deepest with { Face = face }, found);
        }
    }

    private Triangle Face(int index) => Tree[index].Transformed(toWorld);

    private List<int> Near(in Bounds area)
    {
        Tree.Collect(area.Transformed(toLocal), near);
        return near;
    }

    private IEnumerable<Triangle> Faces()
    {
        if (Model is { } model)
            return model.Pieces.SelectMany(piece => FacesOf(piece.Mesh).Select(face => face.Transformed(piece.Place)));
        return (Mesh ?? Get<MeshRenderer>()?.Mesh) is { } mesh ? FacesOf(mesh) : [];
    }

    private static IEnumerable<Triangle> FacesOf(Mesh mesh)
    {
        var (points, corners) = (mesh.Positions, mesh.Indices);
        for (var i = 0; i + 2 < corners.Length; i += 3)
            yield return new Triangle(points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
    }
}
