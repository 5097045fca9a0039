/*
 * Keeps a glTF file both as a tree of nodes and as a flat list of placed pieces. Load takes the
 * tree from a static cache, which GltfReader fills, and builds a new Model on it with copied
 * materials. The constructor flattens the tree into Pieces, which serve the bounds and the Find
 * methods, while AttachTo walks the tree itself to make scene objects.
 */
using System.Collections.Concurrent;

namespace MorningRoute.Platform.Rendering;

/// <summary>The nodes, meshes and materials of a glTF file. Every object made from it shares its meshes and materials.</summary>
public sealed class Model : IResource<Model>
{
    // The game changes materials but never a shared mesh, so a new boot needs only fresh materials.
    [KeptAcrossBoots]
    private static readonly ConcurrentDictionary<string, Model> AsRead = [];

    public Model(ModelNode[] roots)
    {
        Roots = roots;
        Pieces = [.. roots.SelectMany(root => PiecesOf(root, Matrix4x4.Identity))];
        // DefaultIfEmpty keeps Aggregate from throwing when the model has no meshes; the bounds
        // are then the default.
        Bounds = Pieces.Select(piece => piece.Mesh.Bounds.Transformed(piece.Place)).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
    }

    public ModelNode[] Roots { get; }

    public ModelPiece[] Pieces { get; }

    public Bounds Bounds { get; }

    /// <summary>
    /// Only the cached model's nodes are used. Its own materials stay as they were read, ready to
    /// be copied for the next load.
    /// </summary>
    static Model? IResource<Model>.Load(string path) =>
        ContentFolder.Locate(path, "models", ".glb", ".gltf") is { } file
            ? new(WithOwnMaterials(AsRead.GetOrAdd(file, GltfReader.Read).Roots, [])) : null;

    public Material? FindMaterial(string name) =>
        Pieces.SelectMany(piece => piece.Materials).FirstOrDefault(material => material?.Name == name);

    public Mesh? FindMesh(string nodeName) => Array.Find(Pieces, piece => piece.Name == nodeName).Mesh;

    /// <summary>Makes an object for each node below <paramref name="parent"/>, on its layer.</summary>
    public void AttachTo(SceneObject parent) => Attach(Roots, parent);

    private static void Attach(ModelNode[] nodes, SceneObject parent)
    {
        foreach (var node in nodes)
        {
            var made = parent.AddChild(node.Name);
            // Set before the children are attached, as they take their layer from this object.
            made.Layer = parent.Layer;
            (made.Transform.LocalPosition, made.Transform.LocalRotation, made.Transform.LocalScale) =
                (node.Position, node.Rotation, node.Scale);
            if (node.Mesh is not null)
            {
                // The renderer gets its own array of slots, so swapping a material on one object
                // leaves the others alone; the materials in it are still shared.
                var renderer = made.Add<MeshRenderer>();
                (renderer.Mesh, renderer.Materials) = (node.Mesh, [.. node.Materials]);
                (renderer.ShownFrom, renderer.ShownTo) = RangeIn(node.Name);
            }
            Attach(node.Children, made);
        }
    }

    /// <summary>
    /// One dictionary goes through the whole tree, so a material used by several nodes is copied
    /// once and stays shared among them. The cached nodes are not changed, and the meshes are
    /// passed on as they are.
    /// </summary>
    private static ModelNode[] WithOwnMaterials(ModelNode[] nodes, Dictionary<Material, Material> copies) =>
    [
        .. nodes.Select(node => node with
        {
            Materials =
                [.. node.Materials.Select(material => copies.GetValueOrDefault(material!) ?? (copies[material!] = material!.Copy()))],
            Children = WithOwnMaterials(node.Children, copies),
        }),
    ];

    // A node named "Houses@0-120" is shown from 0 to 120 metres away.
    private static (float From, float To) RangeIn(string name) =>
        name.Split('@') is [_, var range] && range.Split('-') is [var near, var far]
        && float.TryParse(near, CultureInfo.InvariantCulture, out var from) && float.TryParse(far, CultureInfo.InvariantCulture, out var to)
            ? (from, to)
            : (0, float.PositiveInfinity);

    /// <summary>
    /// Scale comes first, then rotation, translation and the parent's place. A child at x = 1 under
    /// a parent scaled by 2 at x = 10 ends up at x = 12. A node's piece comes before those of its
    /// children, so a search by name meets the parent first.
    /// </summary>
    private static IEnumerable<ModelPiece> PiecesOf(ModelNode node, Matrix4x4 parent)
    {
        var place = Matrix4x4.CreateScale(node.Scale) * Matrix4x4.CreateFromQuaternion(node.Rotation)
            * Matrix4x4.CreateTranslation(node.Position) * parent;
        var below = node.Children.SelectMany(child => PiecesOf(child, place));
        return node.Mesh is null ? below : below.Prepend(new ModelPiece(node.Name, node.Mesh, node.Materials, place));
    }
}
