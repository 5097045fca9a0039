/*
 * Builds, compares and blends quaternions from angles in degrees. The rows of a rotation matrix
 * are the turned x, y and z axes; ToEuler reads its angles from them and Look fills them in.
 * RotateTowards measures with Angle to find the share it passes to Slerp.
 */
namespace MorningRoute.Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Scalar.ToRadians);

    /// <summary>Each angle in 0 up to 360. Looking straight up or down, the whole turn counts as yaw.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // The horizontal length of the turned forward axis. Near zero, yaw and roll turn about the
        // same line, so roll is set to 0 and yaw is read from the turned right axis.
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        return level < 1e-4f
            ? new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>
    /// The conjugate is the inverse only for a quaternion of unit length.
    /// </summary>
    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        var x = Vector3.Cross(up, z).Normalised();
        // With forward along up, or zero, there is no sideways axis to build from. A zero forward
        // ends as no turn at all.
        if (x == default)
            return Between(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var cosine = Vector3.Dot(from, to);
        // Opposite directions leave a cross product and a sum near zero, so any perpendicular axis
        // serves for the half turn; Right is avoided when from lies close to it.
        return cosine < -0.999999f
            ? About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vectors.Right : Vectors.Up), 180)
            : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
    }

    /// <summary>
    /// A quaternion and its negative are the same turn, hence the inner Abs; Min keeps rounding
    /// above 1 from making Acos return NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.ToDegrees;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(share)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Slerp(from, to, degrees / angle);

    // Rounding must not turn 0 into 359.99997.
    private static float Degrees(float radians) =>
        radians < -2e-6f ? radians * Scalar.ToDegrees + 360 : MathF.Max(radians, 0) * Scalar.ToDegrees;
}
