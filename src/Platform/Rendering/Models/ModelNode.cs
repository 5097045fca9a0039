namespace MorningRoute.Platform.Rendering;

/// <summary>A node of a model, posed relative to its parent.</summary>
public sealed record ModelNode(string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale, Mesh? Mesh, Material?[] Materials,
    ModelNode[] Children);
