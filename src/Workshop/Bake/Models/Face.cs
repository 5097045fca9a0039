/*
 * Holds one triangle with its finish and derives its measures from the corner positions on each
 * call. Normal and Area share one cross product, so the order of the corners decides which way the
 * face looks.
 */
namespace MorningRoute.Workshop.Bake.Models;

/// <summary>A triangle whose corners run clockwise when it is seen from the front.</summary>
public readonly record struct Face(Corner A, Corner B, Corner C, Finish Finish)
{
    /// <summary>A white, matte, flat-shaded face.</summary>
    public Face(Vector3 a, Vector3 b, Vector3 c)
        : this(Plain(a, b, c), Plain(b, c, a), Plain(c, a, b), Finish.Matte)
    {
    }

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    /// <summary>
    /// A face without area has a zero cross product, and this is then not a number.
    /// </summary>
    public Vector3 Normal => Vector3.Normalize(Cross);

    public float Area => Cross.Length() / 2;

    public float LongestEdge =>
        new[] { B.Position - A.Position, C.Position - B.Position, A.Position - C.Position }.Max(edge => edge.Length());

    public Face Reversed => new(A, C, B, Finish);

    private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Face Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C), Finish);

    /// <summary>
    /// Each call passes the corners in the same cyclic order, so all three get the same normal.
    /// </summary>
    private static Corner Plain(Vector3 at, Vector3 next, Vector3 previous) =>
        new(at, Vector3.Normalize(Vector3.Cross(next - at, previous - at)), Vector3.One, default);
}
