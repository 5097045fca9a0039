namespace MorningRoute.Platform.Rendering;

/// <summary>A mesh of a model, placed in the model's space.</summary>
public readonly record struct ModelPiece(string Name, Mesh Mesh, Material?[] Materials, Matrix4x4 Place);
