/*
 * Tweens a position on the gradient from startValue to endValue and colours the graphic from it at
 * each step, while the base class starts, loops and stops the tween.
 */
namespace MorningRoute.Game;

/// <summary>Colours a graphic along a gradient.</summary>
public sealed class ColorAniamtion : LoopingAnimation<UiGraphic, float>
{
    public Gradient colorGradient = new();

    private float currentValue;

    protected override object Mover => this;

    protected override Tween Begin()
    {
        Apply(startValue);
        return Tween.Value(this, () => currentValue, Apply, endValue, duration);
    }

    private void Apply(float value) => item.Colour = colorGradient.Evaluate(currentValue = value);
}
