namespace MorningRoute.Game;

/// <summary>A component that sets limb goals in its animator's inverse-kinematics pass, for as long as it is enabled.</summary>
public abstract class LimbControl : Component
{
    public Animator? animator;

    protected abstract void SetGoals(Animator limbs);

    protected override void Enabled() => animator.OrNull()?.Reaching += OnReaching;

    protected override void Disabled() => animator.OrNull()?.Reaching -= OnReaching;

    private void OnReaching() => SetGoals(animator!);
}
