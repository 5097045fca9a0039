namespace MorningRoute.Platform.Rendering;

/// <summary>One draw call: a part of a mesh with one material, at a run of a draw list's instances.</summary>
/// <param name="Mirrored">The instances are scaled negatively, so their front faces wind the other way.</param>
public readonly record struct Batch(Mesh Mesh, MeshPart Part, Material Material, bool Mirrored, int FirstInstance, int InstanceCount)
{
    public int Triangles => Part.IndexCount / 3 * InstanceCount;
}

/// <summary>One copy of a mesh as the vertex shader reads it: the rows that give its world x, y and z, and its colour.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public Matrix4x4 Place => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));
}
