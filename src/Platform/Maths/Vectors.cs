/*
 * Adds axis directions, projections, clamped blends and angle measures to the library's vectors,
 * with y as the height. Limited and MoveTowards scale a Normalised direction, which is zero for a
 * tiny vector where a plain division could give NaN.
 */
namespace MorningRoute.Platform.Maths;

/// <summary>What <see cref="Vector3"/> lacks. Angles are in degrees.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) => vector.Length() is var length && length > 1e-6f ? vector / length : default;

    public static Vector2 Normalised(this Vector2 vector) => vector.Length() is var length && length > 1e-6f ? vector / length : default;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    public static Vector3 Limited(this Vector3 vector, float length) => vector.Length() > length ? vector.Normalised() * length : vector;

    /// <summary>
    /// One sum tests all three: an infinite or NaN component makes it infinite or NaN, and opposite
    /// infinities add up to NaN.
    /// </summary>
    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    /// <summary>The compass heading: 0 along +z, 90 along +x.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Scalar.Clamp01(share));

    /// <summary>
    /// Returns the goal itself once it is within a step, so it cannot overshoot: from 0 to 10 by
    /// steps of 4 goes 4, 8, 10.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 point, Vector3 goal, float step) =>
        Vector3.Distance(point, goal) <= step ? goal : point + (goal - point).Normalised() * step;

    /// <summary>
    /// Sine and cosine both carry the product of the two lengths, which cancels, so neither vector
    /// need be a unit one. A zero vector gives 0.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector3 SmoothDamp(Vector3 point, Vector3 goal, ref Vector3 velocity, float lag, float seconds) => new(
        Scalar.SmoothDamp(point.X, goal.X, ref velocity.X, lag, seconds),
        Scalar.SmoothDamp(point.Y, goal.Y, ref velocity.Y, lag, seconds),
        Scalar.SmoothDamp(point.Z, goal.Z, ref velocity.Z, lag, seconds));
}
