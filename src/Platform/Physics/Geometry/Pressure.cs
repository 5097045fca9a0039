namespace MorningRoute.Platform.Physics;

/// <summary>One place where a shape presses into a collider.</summary>
/// <param name="Face">Which piece of the collider it is; 0 where there is only one.</param>
/// <param name="Own">The point of the shape that is inside the collider.</param>
/// <param name="Theirs">The point of the collider's surface above it.</param>
/// <param name="Normal">The way out for the shape.</param>
internal readonly record struct Pressure(int Face, Vector3 Own, Vector3 Theirs, Vector3 Normal)
{
    public float Depth => Vector3.Dot(Theirs - Own, Normal);
}
