/*
 * Moves the follow camera in whichever pass updateType names: the root eases onto the target and
 * turns with it, while the child anchor is held behind. UpdateCamera reads nowFollowData and also
 * writes drift and wall distance into it, so each update builds on the last. The eased angles,
 * anchor position and jump pitch carry over between frames too. Snap runs the same update without
 * easing, for a cut to a preset.
 */
namespace MorningRoute.Game;

/// <summary>The pass of the frame that moves the follow camera.</summary>
public enum SmoothFollowUpdateType
{
    Update,
    LateUpdate,
    PhysicsStep,
}

public sealed partial class SmoothFollow
{
    private const float FixedAngleRate = 3, JumpRate = 5;

    /// <summary>The eased angles of the root and local position of the anchor.</summary>
    public Vector3 wantAngle, wantPosition;
    public float jumpangleOffset;

    public void UpdateCamera(bool ignoreTimedeltaTime)
    {
        if (!target.Exists())
            return;
        var (preset, snaps) = (nowFollowData, ignoreTimedeltaTime);
        EaseAngles(preset, target.Euler);
        wantPosition = Vector3.Lerp(wantPosition, preset.AnchorPosition, Share(preset.distanceDamping));
        if (AnchorPoint.Exists())
            AnchorPoint.LocalPosition = snaps ? preset.AnchorPosition : wantPosition;
        else
            AnchorPoint = FindAnchor();

        if (snaps)
        {
            (Transform.Euler, Transform.Position) = (target.Euler + preset.angleOffset, target.Position);
        }
        else
        {
            preset.angleOffset += preset.useLineRotate ? preset.rotateSpeed * Clock.Delta : Vector3.Zero;
            preset.positionOffset += preset.useLineMove ? preset.lineMoveSpeed * Clock.Delta : Vector3.Zero;
            // The jump pitch is added here and not to wantAngle, which would otherwise ease from
            // an angle that already holds it.
            Transform.Euler = wantAngle + Vector3.UnitX * jumpangleOffset;
            FixPosition(target.Position);
        }

        // The new distance reaches the anchor through AnchorPosition at the next update; with
        // nothing in the way it returns to oldDistance.
        if (preset.isDetectWall && AnchorPoint.Exists())
            preset.distance = Cast.Line(Transform.Position, AnchorPoint.Position, out var wall, preset.cullLayer)
                ? wall.Distance
                : oldDistance;
    }

    public void FixPosition(Vector3 position)
    {
        if (nowFollowData.usePositionDamping && target.Exists())
        {
            // The lag is the root's offset from the target, along the target's axes. At rate 5 and
            // 0.02 s, 2 m shrinks to 1.8; rate 0 leaves none.
            var (lag, rates) = (target.ToLocal(Transform.Position), nowFollowData.positionDamping);
            for (var axis = 0; axis < 3; axis++)
                lag[axis] *= rates[axis] == 0 ? 0 : 1 - Share(rates[axis]);
            position = target.ToWorld(lag);
        }
        Transform.Position = position;
    }

    protected override void Update()
    {
        UpdateIn(SmoothFollowUpdateType.Update);
        MeasureSpeed();
    }

    protected override void LateUpdate() => UpdateIn(SmoothFollowUpdateType.LateUpdate);

    protected override void PhysicsStep() => UpdateIn(SmoothFollowUpdateType.PhysicsStep);

    /// <summary>
    /// The part of the remaining gap to close this frame. The clamp keeps a long frame from
    /// overshooting: rate 5 over 0.3 s is 1.5, taken as 1.
    /// </summary>
    private static float Share(float rate) => Scalar.Clamp01(rate * Clock.Delta);

    private void UpdateIn(SmoothFollowUpdateType pass)
    {
        if (pass == updateType)
            UpdateCamera(ignoreTimedeltaTime: false);
    }

    private Transform? FindAnchor() => Owner.Find("AnchorPoint")?.Transform;

    private void Snap()
    {
        // One update finds the anchor, the next places it and looks for a wall, the last brings it in front of that wall.
        for (var update = 0; update < 3; update++)
            UpdateCamera(ignoreTimedeltaTime: true);
        (wantAngle, wantPosition) = (Transform.Euler, FindAnchor()?.LocalPosition ?? wantPosition);
    }

    private void EaseAngles(SmoothFollowData preset, Vector3 targetAngles)
    {
        // Math.Clamp throws if jumpMinAngle exceeds jumpMaxAngle. With the effect off, the pitch
        // eases back to 0 instead of dropping.
        var jump = Math.Clamp(preset.jumpRotateValue * targetSpeed.Y, preset.jumpMinAngle, preset.jumpMaxAngle);
        jumpangleOffset = float.Lerp(jumpangleOffset, preset.useJumpRoateEffect ? jump : 0, Share(JumpRate));
        if (preset.motionType == CameraMotionType.AxleSingleLerpMode)
        {
            var goal = Rotations.Euler(targetAngles) * Rotations.Euler(preset.angleOffset);
            wantAngle = Quaternion.Lerp(Rotations.Euler(wantAngle), goal, Share(preset.singleRotationDamping)).ToEuler();
            return;
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var rate = preset.rotationVec3Damping[axis];
            // With rate 0 the target's angle is left out: an offset of 15 holds the axis at 15,
            // reached at FixedAngleRate.
            var goal = preset.angleOffset[axis] + (rate == 0 ? 0 : targetAngles[axis]);
            wantAngle[axis] = Scalar.LerpAngle(wantAngle[axis], goal, Share(rate == 0 ? FixedAngleRate : rate));
        }
    }
}
