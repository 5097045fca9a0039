using System.Runtime.CompilerServices;

namespace MorningRoute.Platform.Rendering;

/// <summary>The six planes round what a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    // A point shows when -w <= x, y, z <= w after projection; each of those six conditions is a sum of two columns.
    public Frustum(Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (var axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = columns.W + columns[axis];
            sides[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only when the box lies wholly outside one plane.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1), new Vector4(box.Extent, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
