namespace MorningRoute.Platform.Rendering;

/// <summary>The few meshes that are made in code.</summary>
public static class Primitives
{
    /// <summary>A square of side 1 in the xy plane, seen from -z.</summary>
    public static Mesh Quad { get; } = Grid(1, 1, (x, y) => (new Vector3(x - 0.5f, y - 0.5f, 0), -Vector3.UnitZ, new Vector2(x, y)));

    /// <summary>A sheet of quads, whose front is the side from which columns run right and rows up.</summary>
    public static Mesh Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> corner)
    {
        var stride = columns + 1;
        var corners = Enumerable.Range(0, stride * (rows + 1)).Select(i => corner(i % stride, i / stride)).ToList();
        var indices = Enumerable.Range(0, columns * rows).Select(cell => cell + cell / columns)
            .SelectMany(i => new[] { i, i + stride, i + stride + 1, i, i + stride + 1, i + 1 });
        return new Mesh([.. corners.Select(c => c.Position)], [.. indices], [.. corners.Select(c => c.Normal)],
            uvs: [.. corners.Select(c => c.Uv)]);
    }
}
