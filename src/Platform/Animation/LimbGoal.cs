namespace MorningRoute.Platform.Animation;

/// <summary>The limbs that can reach for a goal, named by their ends.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>The middle joints, in the order of their limbs.</summary>
public enum LimbHint
{
    LeftKnee,
    RightKnee,
    LeftElbow,
    RightElbow,
}

/// <summary>
/// Where in the world a hand or a foot should be, and its elbow or knee point. A weight of 0 leaves that to the animation.
/// </summary>
public struct LimbGoal
{
    public Vector3 Position, Hint;
    public Quaternion Rotation;
    public float PositionWeight, RotationWeight, HintWeight;
}
