/*
 * Each frame, Update runs a position pass and then a rotation pass, and skips either one while its
 * source or follower is missing. A pass reads the source, multiplies axis by axis and writes the
 * result to the follower in the same space. Both passes store their reading in tempValue, so the
 * angles replace the position there when both run.
 */
namespace MorningRoute.Game;

/// <summary>Copies one object's position and one's angles to followers, each axis multiplied by a factor.</summary>
public sealed class TransformTrack : Component
{
    public Transform? targetTrackPositionTransform, currentPositionTransform;
    /// <summary>
    /// A factor of 0 holds that axis at 0 instead of leaving it alone: with (1, 0, -1), a source at
    /// (4, 7, 2) puts the follower at (4, 0, -2).
    /// </summary>
    public Vector3 trackPositionFlag = Vector3.One;
    public bool trackPositionUseLocalSpace;

    public Transform? targetTrackRotationTransform, currentRotationTransform;
    public Vector3 trackRotationFlag = Vector3.One;
    public bool trackRotationUseLocalSpace;

    /// <summary>For inspection: what was last read, and what was last given.</summary>
    public Vector3 tempValue, targetPositionValue, targetRotaitionValue;

    /// <summary>Authoring: makes its own object the follower of both.</summary>
    public void Reset() => currentPositionTransform = currentRotationTransform = Transform;

    protected override void Update()
    {
        if (targetTrackPositionTransform.Exists() && currentPositionTransform.Exists())
            TrackPosition(targetTrackPositionTransform, currentPositionTransform);
        if (targetTrackRotationTransform.Exists() && currentRotationTransform.Exists())
            TrackRotation(targetTrackRotationTransform, currentRotationTransform);
    }

    private void TrackPosition(Transform source, Transform follower)
    {
        tempValue = trackPositionUseLocalSpace ? source.LocalPosition : source.Position;
        targetPositionValue = tempValue * trackPositionFlag;
        if (trackPositionUseLocalSpace)
            follower.LocalPosition = targetPositionValue;
        else
            follower.Position = targetPositionValue;
    }

    private void TrackRotation(Transform source, Transform follower)
    {
        tempValue = trackRotationUseLocalSpace ? source.LocalEuler : source.Euler;
        // The factor scales the angle as a plain number, so half of 350 is 175, although 350 and
        // -10 are the same heading.
        targetRotaitionValue = tempValue * trackRotationFlag;
        if (trackRotationUseLocalSpace)
            follower.LocalEuler = targetRotaitionValue;
        else
            follower.Euler = targetRotaitionValue;
    }
}
