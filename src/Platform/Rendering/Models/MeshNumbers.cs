using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Rendering;

/// <summary>A mesh of one part and no colours, spelt out as content keeps it: three numbers a vertex, or two for its picture.</summary>
internal sealed record MeshNumbers(float[] Positions, float[] Indices, float[] Normals, float[] Uvs)
{
    public static MeshNumbers Of(Mesh mesh) =>
        new(Flatten(mesh.Positions), Array.ConvertAll(mesh.Indices, index => (float)index), Flatten(mesh.Normals), Flatten(mesh.Uvs));

    public Mesh ToMesh()
    {
        var count = Positions.Length / 3;
        if (Normals.Length != Positions.Length || (Uvs.Length != 0 && Uvs.Length != 2 * count) || Indices.Any(i => i < 0 || i >= count))
            throw new FormatException("the lists of this mesh do not fit each other");
        return new(Group<Vector3>(Positions), Array.ConvertAll(Indices, i => (int)i), Group<Vector3>(Normals), uvs: Group<Vector2>(Uvs));
    }

    private static float[] Flatten<T>(T[] vectors) where T : struct => [.. MemoryMarshal.Cast<T, float>(vectors)];

    private static T[] Group<T>(float[] numbers) where T : struct => [.. MemoryMarshal.Cast<float, T>(numbers)];
}
