namespace MorningRoute.Game;

/// <summary>How the follow camera eases its angles.</summary>
public enum CameraMotionType
{
    /// <summary>Each Euler angle on its own.</summary>
    Axle3LerpMode,

    /// <summary>The whole rotation at once.</summary>
    AxleSingleLerpMode,
}

/// <summary>One named view of the follow camera. Dampings are rates, per second, and angles are degrees.</summary>
public sealed class SmoothFollowData
{
    public string name = "Camera";
    public CameraMotionType motionType;

    /// <summary>How far behind the rig's root the camera sits.</summary>
    public float distance = 10;
    public float distanceDamping = 5;
    public float distanceScale = 1;
    public Vector3 positionOffset;

    /// <summary>Added to the target's angles; on an axis whose damping is 0, the angle itself.</summary>
    public Vector3 angleOffset;
    public Vector3 rotationVec3Damping = Vector3.One;
    public float singleRotationDamping = 1;

    /// <summary>Lets the root trail the target along the target's own axes; 0 on an axis is no lag.</summary>
    public bool usePositionDamping;
    public Vector3 positionDamping;

    /// <summary>Pitches the rig by so many degrees for each metre a second that the target rises.</summary>
    public bool useJumpRoateEffect;
    public float jumpRotateValue = 1;
    public float jumpMinAngle = -20, jumpMaxAngle = 20;

    /// <summary>Drift the two offsets by so much a second.</summary>
    public bool useLineRotate, useLineMove;
    public Vector3 rotateSpeed, lineMoveSpeed;

    public bool useShake;

    /// <summary>Brings the camera in front of whatever of <see cref="cullLayer"/> would hide the target.</summary>
    public bool isDetectWall;
    public LayerMask cullLayer;

    internal Vector3 AnchorPosition => positionOffset - Vector3.UnitZ * distance;

    public SmoothFollowData Copy() => (SmoothFollowData)MemberwiseClone();
}
