namespace MorningRoute.Platform.Animation;

/// <summary>
/// How one joint departs from its rest pose. The keys are spread evenly over a pass, and the last runs on into the first.
/// </summary>
public sealed class JointTrack
{
    public string joint = "";

    /// <summary>Euler degrees.</summary>
    public List<Vector3> angles = [];

    public List<Vector3> offsets = [];

    /// <summary>A joint on the other side that makes the mirror image of this movement.</summary>
    public string mirror = "";

    /// <summary>The part of a pass by which the mirrored joint follows: 0.5 for a stride.</summary>
    public float mirrorLag;

    internal JointPose At(float phase) => new(Sample(angles, phase), Sample(offsets, phase));

    internal JointPose MirroredAt(float phase) =>
        new(Sample(angles, phase - mirrorLag) * new Vector3(1, -1, -1), Sample(offsets, phase - mirrorLag) * new Vector3(-1, 1, 1));

    // A Catmull-Rom spline passes through every key without a jolt.
    private static Vector3 Sample(List<Vector3> keys, float phase)
    {
        if (keys.Count == 0)
            return Vector3.Zero;
        var place = (phase - MathF.Floor(phase)) * keys.Count;
        var (index, t) = ((int)place, place % 1);
        Vector3 Key(int step) => keys[(index + step + keys.Count) % keys.Count];
        var (a, b, c, d) = (Key(-1), Key(0), Key(1), Key(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
