namespace MorningRoute.Platform.Physics;

/// <summary>One of the many shapes that a large collider is made of.</summary>
internal interface IPiece
{
    Bounds Bounds { get; }

    bool Meets(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);
}
