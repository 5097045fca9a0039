namespace MorningRoute.Game;

/// <summary>A tween between two authored values that starts with the scene, runs on real time and by default never ends.</summary>
public abstract class LoopingAnimation<TItem, TValue> : Component
    where TItem : Entity
    where TValue : struct
{
    [Required] public TItem item = null!;
    public TValue startValue;
    public TValue endValue;
    public float delay;
    public float duration = 1;
    public Ease easeType;
    public int loopCount = Tween.Endless;
    public LoopKind loopType;

    /// <summary>Whose tweens are stopped before a start and at the end.</summary>
    protected virtual object Mover => item;

    public void StartTween()
    {
        EndTween();
        Begin().Looped(loopCount, loopType).Eased(easeType).Delayed(delay).OnRealTime();
    }

    public void EndTween() => Tween.KillAll(Mover);

    protected override void Start() => StartTween();

    protected override void Destroyed() => EndTween();

    /// <summary>Shows the start value and makes the tween to the end value.</summary>
    protected abstract Tween Begin();
}
