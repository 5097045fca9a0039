namespace MorningRoute.Platform.Physics;

/// <summary>The first touch between a body and something solid, as one of the two sees it.</summary>
/// <param name="Other">What was touched.</param>
/// <param name="Points">Where, in the world; the lowest first.</param>
/// <param name="Normal">Points away from the other, towards the listener.</param>
/// <param name="RelativeVelocity">How the other moved against the listener, before either gave way.</param>
public sealed record Impact(Collider Other, IReadOnlyList<Vector3> Points, Vector3 Normal, Vector3 RelativeVelocity);
