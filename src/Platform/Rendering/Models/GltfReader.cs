/*
 * Turns the default scene of a glTF file into a Model. ReadNode walks the tree, ReadMesh has
 * MeshJoiner build the geometry, and ReadMaterial makes the materials. The two dictionaries last
 * as long as one reader, so nodes with the same glTF mesh share one Mesh, and primitives whose
 * materials have the same key share one Material.
 */
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Reads glTF. That format is right-handed with linear colours, so x is negated, the winding reversed and colours made sRGB. A
/// material's name, up to its first dot, picks its <see cref="Shader"/>.
/// </summary>
public sealed class GltfReader
{
    private const string PlainName = "lit";

    private readonly Dictionary<string, Material> materials = [];
    private readonly Dictionary<Gltf.Mesh, (Mesh Mesh, Material?[] Materials)> meshes = [];

    public static Model Read(string file)
    {
        var scene = Gltf.ModelRoot.Load(file, new Gltf.ReadSettings { Validation = ValidationMode.Skip }).DefaultScene;
        // The reader is made once, not once a node, so all the roots share its dictionaries.
        return new Model([.. scene.VisualChildren.Select(new GltfReader().ReadNode)]);
    }

    // Windows and street lamps carry their glow in their vertices, which lets a whole street draw in one call.
    private static string NameOf(Gltf.Material? source) =>
        source is null || NightGlow.Affects(source.Name) ? PlainName : source.Name ?? $"{PlainName}.{source.LogicalIndex}";

    private static Picture? PictureOf(Gltf.Material source)
    {
        // A path in the material's extras wins over the picture embedded in the file.
        if (source.Extras?[Material.MainPicture] is { } path)
            return Resources.Load<Picture>((string)path!);
        var image = source.FindChannel("BaseColor")?.Texture?.PrimaryImage;
        return image is null ? null : Picture.Decode(image.Content.Content.ToArray());
    }

    private ModelNode ReadNode(Gltf.Node node)
    {
        var pose = node.LocalTransform.GetDecomposed();
        var turn = pose.Rotation;
        var (mesh, slots) = node.Mesh is null ? (null, []) : ReadMesh(node.Mesh);
        // Mirroring x keeps turns about x and reverses those about y and z: 90 degrees about y
        // becomes -90.
        return new ModelNode(node.Name ?? "", MeshJoiner.Mirrored(pose.Translation), new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W),
            pose.Scale,
            mesh, slots, [.. node.VisualChildren.Select(ReadNode)]);
    }

    private (Mesh? Mesh, Material?[] Materials) ReadMesh(Gltf.Mesh source)
    {
        if (meshes.TryGetValue(source, out var read))
            return read;
        // Grouping works by object, as ReadMaterial returns the same one for the same key. Join
        // makes its parts in this order, so slot 0 belongs to part 0, and so on.
        var groups = source.Primitives.GroupBy(primitive => ReadMaterial(primitive.Material)).ToList();
        var mesh = MeshJoiner.Join(groups);
        mesh.Name = source.Name ?? "";
        return meshes[source] = (mesh, [.. groups.Select(group => group.Key)]);
    }

    private Material ReadMaterial(Gltf.Material? source)
    {
        var name = NameOf(source);
        // Materials that NameOf gives the same name may differ in being two-sided, and must not be
        // merged.
        var key = source is { DoubleSided: true } ? name + " two-sided" : name;
        if (materials.TryGetValue(key, out var material))
            return material;
        // "glass.front" gives Glass. A name that is no shader falls back on the alpha mode.
        if (!Enum.TryParse(name.Split('.')[0], ignoreCase: true, out Shader shader))
            shader = source?.Alpha == Gltf.AlphaMode.BLEND ? Shader.Glass : Shader.Lit;
        material = materials[key] = new Material(shader) { Name = name, TwoSided = source?.DoubleSided ?? false };
        if (source is null)
            return material;
        material.Colour = MeshJoiner.ToSrgb(source.FindChannel("BaseColor")?.Color ?? Vector4.One).ToColour();
        material.SetPicture(Material.MainPicture, PictureOf(source));
        return material;
    }
}
