using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MorningRoute.Platform.Physics;

/// <summary>One face of a mesh collider. It is solid from both sides, so its winding does not matter.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable, IPiece
{
    /// <summary>How far outside an edge a ray still counts, as a share of the face, so that none slips through a seam.</summary>
    private const float Seam = 1e-4f;

    public Bounds Bounds => Bounds.Empty.Including(A).Including(B).Including(C);

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-12f;

    public Vector3 NormalTowards(Vector3 point)
    {
        var normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        return Vector3.Dot(normal, point - A) < 0 ? -normal : normal;
    }

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    /// <summary>The Möller-Trumbore test; the distance is in lengths of the direction.</summary>
    public bool Meets(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 ab = B - A, ac = C - A, fromA = origin - A;
        Vector3 p = Vector3.Cross(direction, ac), q = Vector3.Cross(fromA, ab);
        var determinant = Vector3.Dot(ab, p);
        float u = Vector3.Dot(fromA, p) / determinant, v = Vector3.Dot(direction, q) / determinant;
        distance = Vector3.Dot(ac, q) / determinant;
        var met = determinant != 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0;
        normal = met ? NormalTowards(origin) : default;
        return met;
    }
}
