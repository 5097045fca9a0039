namespace MorningRoute.Workshop.Bake.Models;

/// <summary>
/// An immutable heap of coloured triangles. <see cref="Shapes"/> makes them, <c>+</c> joins them, and every method returns a
/// changed copy. Lengths are metres and angles degrees.
/// </summary>
public sealed partial class Shape(IEnumerable<Face> faces)
{
    private const float SmallestArea = 1e-9f;

    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Face> Faces { get; } = [.. faces.Where(face => face.Area > SmallestArea)];

    public IEnumerable<Corner> Corners => Faces.SelectMany(face => new[] { face.A, face.B, face.C });

    public Vector3 Min => Corners.Aggregate(new Vector3(float.MaxValue), (min, corner) => Vector3.Min(min, corner.Position));

    public Vector3 Max => Corners.Aggregate(new Vector3(float.MinValue), (max, corner) => Vector3.Max(max, corner.Position));

    public static Shape operator +(Shape a, Shape b) => new(a.Faces.Concat(b.Faces));

    public Shape Map(Func<Corner, Corner> change) => new(Faces.Select(face => face.Map(change)));

    public Shape Where(Func<Face, bool> keep) => new(Faces.Where(keep));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>Turns about the y axis, +z towards +x.</summary>
    public Shape Yaw(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns about the x axis, +y towards +z.</summary>
    public Shape Pitch(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns about the z axis, +x towards +y.</summary>
    public Shape Roll(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape FlippedX() => Scaled(-1, 1, 1);

    /// <summary>This shape and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + FlippedX();

    /// <summary>This shape and its mirror image across z = 0.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies in a line, the first where this one is.</summary>
    public Shape Row(int count, float x, float y, float z) => Shapes.Repeat(count, i => At(new Vector3(x, y, z) * i));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Yaw(360f * i / count));

    public Shape InsideOut() => new(Faces.Select(face => face.Reversed.Map(corner => corner with { Normal = -corner.Normal })));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Faces.Select(face => face.Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        }));
        return new(matrix.GetDeterminant() < 0 ? moved.Select(face => face.Reversed) : moved);
    }

    /// <summary>Moves the vertices but not the normals: follow a strong warp with <see cref="Smooth"/> or <see cref="Flat"/>.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Map(corner => corner with { Position = move(corner.Position) });

    /// <summary>Narrows towards the top, where x and z are scaled by the given factors.</summary>
    public Shape Tapered(float x, float z)
    {
        var (bottom, top) = (Min.Y, Max.Y);
        return Warped(p => p * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), (p.Y - bottom) / (top - bottom))).Smooth();
    }
}
