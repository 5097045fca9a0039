namespace MorningRoute.Game;

/// <summary>Press feedback that can scale another object, and count from the scale that it finds there.</summary>
public sealed class ButtonScaleTween_FlyReward : ButtonScaleTween
{
    public Transform? animRoot;
    public bool isRelative;
    public bool hasCaculateScaleValue;

    protected override Transform Scaled => animRoot.OrNull() ?? Transform;

    public void CheckScaleValue()
    {
        if (!isRelative || hasCaculateScaleValue)
            return;

        (scaleTarget, oldScale) = (scaleTarget * Scaled.LocalScale / oldScale, Scaled.LocalScale);
        hasCaculateScaleValue = true;
    }

    protected override void ShowPressed(bool pressed)
    {
        CheckScaleValue();
        base.ShowPressed(pressed);
    }
}
