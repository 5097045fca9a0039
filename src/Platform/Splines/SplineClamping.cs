namespace MorningRoute.Platform.Splines;

/// <summary>What becomes of something that moves along a spline when it reaches an end.</summary>
public enum SplineClamping
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>The pass of the frame in which something moves along a spline.</summary>
public enum SplineUpdateMethod
{
    Update,
    LateUpdate,
    PhysicsStep,
}
