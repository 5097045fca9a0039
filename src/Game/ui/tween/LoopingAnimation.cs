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

/// <summary>Moves an interface element.</summary>
public sealed class AnchorPositionAnimation : LoopingAnimation<UiRect, Vector3>
{
    protected override Tween Begin()
    {
        item.AnchoredPosition3D = startValue;
        return item.TweenAnchoredPosition(endValue, duration);
    }
}

/// <summary>Turns an interface element.</summary>
public sealed class RotationAnimation : LoopingAnimation<UiRect, Vector3>
{
    public TurnMode rotateMode;

    protected override Tween Begin()
    {
        item.LocalEuler = startValue;

        // Angles read back within one turn, which would lose a start such as -10 or 360.
        return Tween.Angles(item, () => startValue, angles => item.LocalEuler = angles, endValue, duration, rotateMode);
    }
}

/// <summary>Scales an interface element.</summary>
public sealed class ScaleAnimation : LoopingAnimation<UiRect, Vector3>
{
    protected override Tween Begin()
    {
        item.LocalScale = startValue;
        return item.TweenScale(endValue, duration);
    }
}

/// <summary>Colours a graphic along a gradient.</summary>
public sealed class ColorAniamtion : LoopingAnimation<UiGraphic, float>
{
    public Gradient colorGradient = new();

    protected override object Mover => this;

    protected override Tween Begin()
    {
        Apply(startValue);
        return Tween.Value(this, () => startValue, Apply, endValue, duration);
    }

    private void Apply(float currentValue) => item.Colour = colorGradient.Evaluate(currentValue);
}

/// <summary>Types a text; the two values are numbers of characters.</summary>
public sealed class TextAnimation : LoopingAnimation<UiText, float>
{
    public string tipInfo = "";

    protected override object Mover => this;

    protected override Tween Begin()
    {
        Apply(startValue);
        return Tween.Value(this, () => startValue, Apply, endValue, duration);
    }

    private void Apply(float currentLength)
    {
        ReadOnlySpan<char> typed = tipInfo.AsSpan(0, Math.Clamp((int)currentLength, 0, tipInfo.Length));
        if (!typed.SequenceEqual(item.Text))
            item.Text = typed.ToString();
    }
}
