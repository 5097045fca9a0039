/*
 * Turns a tree of nodes into the bytes of one GLB file: a header, a JSON chunk that describes the
 * scene and a binary chunk with the vertices and indices. Write walks the tree through Add, which
 * makes one mesh per node with faces, one primitive per finish in it, and one accessor per vertex
 * attribute or index list. All of these refer to each other by position in the writer's shared
 * lists, so entries are appended and stay where they are. The document is put together only after
 * the walk, when the lists and the buffer are complete.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace MorningRoute.Workshop.Bake.Models;

/// <summary>Writes nodes as binary glTF. That format is right-handed, so x is negated and the winding reversed on the way out.</summary>
public sealed class GlbWriter
{
    private const int UnsignedShort = 5123, UnsignedInt = 5125, Float = 5126;
    private const int VertexData = 34962, IndexData = 34963;
    /// <summary>
    /// It is its own inverse, so placing it on both sides of a transform carries that transform
    /// over to the other handedness.
    /// </summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly JsonArray nodes = [], meshes = [], accessors = [], views = [];
    private readonly List<Finish> finishes = [];
    private readonly List<byte> data = [];

    public static byte[] Write(IEnumerable<Node> roots)
    {
        var writer = new GlbWriter();
        var scene = new JsonArray([.. roots.Select(root => writer.Add(root, Matrix4x4.Identity))]);
        var document = new JsonObject
        {
            ["asset"] = new JsonObject { ["version"] = "2.0" },
            ["scene"] = 0,
            ["scenes"] = new JsonArray(new JsonObject { ["nodes"] = scene }),
            ["nodes"] = writer.nodes,
            ["meshes"] = writer.meshes,
            ["materials"] = new JsonArray([.. writer.finishes.Select(Material)]),
            ["accessors"] = writer.accessors,
            ["bufferViews"] = writer.views,
            ["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = writer.data.Count }),
        };
        var text = document.ToJsonString();
        // Chunks must be multiples of four bytes long, and JSON is padded with spaces: 101
        // characters become 104. ASCII is enough because the serializer escapes other characters
        // by default, so characters and bytes count the same.
        var json = Encoding.ASCII.GetBytes(text.PadRight((text.Length + 3) / 4 * 4));
        // The 28 is the 12-byte header plus two chunk headers of 8 bytes each.
        return [.. "glTF"u8, .. Word(2), .. Word(28 + json.Length + writer.data.Count),
            .. Word(json.Length), .. "JSON"u8, .. json, .. Word(writer.data.Count), .. "BIN\0"u8, .. writer.data];
    }

    private static byte[] Word(int value) => BitConverter.GetBytes(value);

    private static JsonArray Numbers(Vector3 v) => [v.X, v.Y, v.Z];

    // Rounding merges vertices that differ only by arithmetic noise.
    private static Corner Rounded(Corner corner) => new(
        Vector3.Round(corner.Position * 8192) / 8192 + Vector3.Zero,
        Vector3.Normalize(Vector3.Round(Vector3.Normalize(corner.Normal) * 256)) + Vector3.Zero,
        Vector3.Round(Vector3.Clamp(corner.Rgb, Vector3.Zero, Vector3.One) * 255) / 255,
        Vector2.Round(corner.Uv * 8192) / 8192);

    // glTF's vertex colours are linear, and eight bits are too few for dark ones.
    private static ushort Linear(float srgb) =>
        (ushort)MathF.Round(ushort.MaxValue * (srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f)));

    private static JsonObject Material(Finish finish)
    {
        // The picture travels as a path in the extras, not as a glTF texture, so no image is
        // embedded.
        var extras = new JsonObject { ["twoSided"] = finish.TwoSided };
        if (finish.Picture is not null)
            extras["_MainTex"] = finish.Picture;
        return new JsonObject
        {
            ["name"] = finish.Name,
            ["pbrMetallicRoughness"] =
                new JsonObject { ["baseColorFactor"] = new JsonArray(1, 1, 1, finish.Opacity), ["metallicFactor"] = 0 },
            ["alphaMode"] = finish.Opacity < 1 ? "BLEND" : "OPAQUE",
            ["doubleSided"] = finish.TwoSided,
            ["extras"] = extras,
        };
    }

    private static int Append(JsonArray list, JsonObject item)
    {
        list.Add(item);
        return list.Count - 1;
    }

    private JsonNode Add(Node node, Matrix4x4 toParent)
    {
        // Takes model space to this node's space. The node's own shape needs it, and so do its
        // children, as their toParent.
        Matrix4x4.Invert(node.Pose, out var toLocal);
        // Row vectors apply this from left to right. With no turns, a pivot at x = 3 under a
        // parent at x = 1 gives 2, then -2 once mirrored.
        var local = Mirror * node.Pose * toParent * Mirror;
        var turn = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(local));
        var entry = new JsonObject
        {
            ["name"] = node.Name,
            ["translation"] = Numbers(local.Translation),
            ["rotation"] = new JsonArray(turn.X, turn.Y, turn.Z, turn.W),
        };
        // Added before the children so that its index is settled; the mesh and children are filled
        // in on the same object afterwards.
        var index = Append(nodes, entry);
        if (node.Shape.Faces.Count > 0)
        {
            // The mirror makes the determinant negative, and Transformed then reverses the
            // winding. Equal finishes compare by value, so they share a primitive.
            var primitives = node.Shape.Transformed(toLocal * Mirror).Faces.GroupBy(face => face.Finish).Select(Primitive);
            entry["mesh"] = Append(meshes, new JsonObject { ["name"] = node.Name, ["primitives"] = new JsonArray([.. primitives]) });
        }
        // glTF does not allow an empty list of children.
        if (node.Any())
            entry["children"] = new JsonArray([.. node.Select(child => Add(child, toLocal))]);
        return index;
    }

    private JsonObject Primitive(IGrouping<Finish, Face> faces)
    {
        var numbers = new Dictionary<Corner, int>();
        // Numbers each distinct corner on first sight and reuses the number later: corners P Q R,
        // R Q S give 0 1 2, 2 1 3. ToArray must run here, as it is what fills the dictionary whose
        // keys become the vertices.
        var indices = faces.SelectMany(face => new[] { face.A, face.B, face.C }).Select(Rounded)
            .Select(corner => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner]).ToArray();
        var corners = numbers.Keys;
        var positions = Accessor(corners.Select(c => c.Position), corners.Count, Float, "VEC3", VertexData);
        // glTF requires bounds on positions. They come from the rounded values, so they match the
        // stored ones exactly.
        accessors[positions]!["min"] = Numbers(corners.Select(c => c.Position).Aggregate(Vector3.Min));
        accessors[positions]!["max"] = Numbers(corners.Select(c => c.Position).Aggregate(Vector3.Max));
        // Alpha is always full because opacity sits in the material; the fourth channel also makes
        // each vertex a whole eight bytes.
        var channels = corners.SelectMany(c => new[] { Linear(c.Rgb.X), Linear(c.Rgb.Y), Linear(c.Rgb.Z), ushort.MaxValue });
        var colours = Accessor(channels, corners.Count, UnsignedShort, "VEC4", VertexData);
        accessors[colours]!["normalized"] = true;
        var attributes = new JsonObject
        {
            ["POSITION"] = positions,
            ["NORMAL"] = Accessor(corners.Select(c => c.Normal), corners.Count, Float, "VEC3", VertexData),
            ["COLOR_0"] = colours,
        };
        // Coordinates are left out when there is no picture and all are zero. V is flipped because
        // glTF counts it from the top of the picture.
        if (faces.Key.Picture is not null || corners.Any(c => c.Uv != default))
            attributes["TEXCOORD_0"] =
                Accessor(corners.Select(c => new Vector2(c.Uv.X, 1 - c.Uv.Y)), corners.Count, Float, "VEC2", VertexData);
        // The list is shared by all meshes, so equal finishes end up as one material.
        if (!finishes.Contains(faces.Key))
            finishes.Add(faces.Key);
        // Short indices stop below 65535, which glTF reserves; larger vertex counts take four
        // bytes per index.
        return new JsonObject
        {
            ["attributes"] = attributes,
            ["indices"] = corners.Count < ushort.MaxValue
                ? Accessor(indices.Select(index => (ushort)index), indices.Length, UnsignedShort, "SCALAR", IndexData)
                : Accessor(indices, indices.Length, UnsignedInt, "SCALAR", IndexData),
            ["material"] = finishes.IndexOf(faces.Key),
        };
    }

    private int Accessor<T>(IEnumerable<T> values, int count, int component, string type, int target)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(values.ToArray().AsSpan());
        // The offset is read before the bytes go in, so this must stay ahead of AddRange.
        var view = Append(views,
            new JsonObject { ["buffer"] = 0, ["byteOffset"] = data.Count, ["byteLength"] = bytes.Length, ["target"] = target });
        data.AddRange(bytes);
        // Pads to a multiple of four, so the next view is aligned and the finished chunk needs no
        // more: three short indices take 6 bytes and get 2 zeros.
        data.AddRange(new byte[-data.Count & 3]);
        return Append(accessors,
            new JsonObject { ["bufferView"] = view, ["componentType"] = component, ["count"] = count, ["type"] = type });
    }
}
