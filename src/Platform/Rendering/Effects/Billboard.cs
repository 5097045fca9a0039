namespace MorningRoute.Platform.Rendering;

/// <summary>Places <see cref="Primitives.Quad"/> by its middle and its two sides.</summary>
internal static class Billboard
{
    public static Matrix4x4 Place(Vector3 middle, Vector3 across, Vector3 up) =>
        Matrix4x4.Create(new Vector4(across, 0), new Vector4(up, 0), new Vector4(Vector3.Cross(across, up), 0), new Vector4(middle, 1));
}
