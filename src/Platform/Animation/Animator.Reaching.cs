namespace MorningRoute.Platform.Animation;

// The inverse-kinematics pass, which follows each posing.
public sealed partial class Animator
{
    /// <summary>The joints of each limb, from the body outwards, in the order of <see cref="Limb"/>.</summary>
    private static readonly (string Root, string Middle, string End)[] Limbs =
    [
        ("LeftThigh", "LeftShin", "LeftFoot"), ("RightThigh", "RightShin", "RightFoot"),
        ("LeftArm", "LeftForearm", "LeftHand"), ("RightArm", "RightForearm", "RightHand"),
    ];

    private readonly LimbGoal[] goals = new LimbGoal[Limbs.Length];

    /// <summary>Raised before the limbs are bent, for handlers to set their goals. A goal lasts for one pass.</summary>
    public event Action? Reaching;

    public ref LimbGoal Goal(Limb limb) => ref goals[(int)limb];

    /// <summary>The goal of the limb that a knee or an elbow belongs to.</summary>
    public ref LimbGoal Goal(LimbHint hint) => ref goals[(int)hint];

    private void Reach()
    {
        Array.Clear(goals);
        Reaching?.Invoke();
        for (var limb = 0; limb < Limbs.Length; limb++)
        {
            var goal = goals[limb];
            if ((goal.PositionWeight > 0 || goal.RotationWeight > 0) && JointNamed(Limbs[limb].Root) is { } root
                && JointNamed(Limbs[limb].Middle) is { } middle && JointNamed(Limbs[limb].End) is { } end)
            {
                // Left to themselves, knees point forwards and elbows back and down.
                var bend = (Limb)limb is Limb.LeftFoot or Limb.RightFoot ? Transform.Forward : -Transform.Forward - Transform.Up;
                TwoBones.Bend(root.Transform, middle.Transform, end.Transform, goal, bend);
            }
        }
    }
}
