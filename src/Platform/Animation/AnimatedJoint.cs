namespace MorningRoute.Platform.Animation;

/// <summary>A departure from a joint's rest pose.</summary>
internal readonly record struct JointPose(Vector3 Angles, Vector3 Offset)
{
    public JointPose Plus(JointPose other, float weight) => new(Angles + other.Angles * weight, Offset + other.Offset * weight);
}

/// <summary>
/// A transform that an animator moves. In a cross-fade it follows the new state at once, plus a dwindling share of the gap
/// to where it was, so a fade can begin in the middle of another.
/// </summary>
internal sealed class AnimatedJoint(Transform transform)
{
    private readonly Vector3 restPosition = transform.LocalPosition;
    private readonly Quaternion restRotation = transform.LocalRotation;
    private JointPose shown, gap;

    public Transform Transform => transform;

    public JointPose Wanted { get; set; }

    public void BeginFade() => gap = shown.Plus(Wanted, -1);

    public void Show(float gapShare)
    {
        shown = Wanted.Plus(gap, gapShare);
        transform.LocalPosition = restPosition + shown.Offset;
        transform.LocalRotation = restRotation * Rotations.Euler(shown.Angles);
    }
}
