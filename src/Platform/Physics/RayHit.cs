namespace MorningRoute.Platform.Physics;

/// <summary>Where a cast met a collider, and how far it had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
