/*
 * Copies two lists of records into the animator's limb goals in its inverse-kinematics pass, where
 * the base class calls SetGoals. The weight setters change only the records, so a new weight takes
 * effect at the next pass. The targets' renderers are switched off at the start.
 */
namespace MorningRoute.Game;

/// <summary>Holds hands and feet on marker objects, and points elbows and knees at others.</summary>
public sealed class AnimatorIKControl : LimbControl
{
    public List<IKConfigure> iKConfigures = [];
    public List<IKHintConfigure> iKHintConfigures = [];

    /// <summary>
    /// Covers the hand and foot targets but not those of the hints, and passes over records whose
    /// target or MeshRenderer is missing.
    /// </summary>
    public void ToggleTargetTransformRender(bool flag)
    {
        foreach (var record in iKConfigures)
            record.targetTransform.OrNull()?.Owner.Get<MeshRenderer>()?.IsEnabled = flag;
    }

    [ToolAction]
    public void DisableRender() => ToggleTargetTransformRender(false);

    [ToolAction]
    public void EnableRender() => ToggleTargetTransformRender(true);

    public void SetIkControlWeight(float weight) => iKConfigures.ForEach(record => record.weight = weight);

    public void SetTargetIkControlWeight(Limb goal, float weight) =>
        iKConfigures.FindAll(record => record.targetIk == goal).ForEach(record => record.weight = weight);

    public void SetIkHintControlWeight(float weight) => iKHintConfigures.ForEach(record => record.weight = weight);

    public void SetTargetIkHintControlWeight(LimbHint hint, float weight) =>
        iKHintConfigures.FindAll(record => record.targetIkHint == hint).ForEach(record => record.weight = weight);

    protected override void Start() => DisableRender();

    protected override void SetGoals(Animator limbs)
    {
        foreach (var record in iKConfigures)
        {
            // Taken by ref so that the writes below land in the animator's goal and not in a local
            // copy.
            ref var goal = ref limbs.Goal(record.targetIk);
            var target = record.ikActive ? record.targetTransform.OrNull() : null;
            // An inactive record or a missing target gives weight 0. Records apply in list order,
            // so of two for the same limb the later holds, even when it is inactive.
            goal.PositionWeight = goal.RotationWeight = target is null ? 0 : record.weight;
            if (target is not null)
                (goal.Position, goal.Rotation) = (target.Position, target.Rotation);
        }
        foreach (var record in iKHintConfigures)
        {
            ref var goal = ref limbs.Goal(record.targetIkHint);
            var target = record.ikActive ? record.targetTransform.OrNull() : null;
            (goal.Hint, goal.HintWeight) = target is null ? default : (target.Position, record.weight);
        }
    }
}
