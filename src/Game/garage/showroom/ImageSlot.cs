namespace MorningRoute.Game;

/// <summary>A bar of a value, what it can reach and a maximum. Its fill moves at a limited speed; every part is optional.</summary>
public sealed partial class ImageSlot : Component
{
    public float maxSlot, targetSlot, currentSlot;

    /// <summary>The share of the bar that the value fills, and the share that the moving fill has got to.</summary>
    public float targetPercent, currentPercent = -1;

    /// <summary>Bars a second.</summary>
    public float maxDelataSpeed = 100;

    /// <summary>Played while the fill rises, and while it falls.</summary>
    public UITween[] upFillTweening = [], downFillTweening = [];

    /// <summary>Shown while the fill is within <see cref="warningFillValue"/>, from x to y.</summary>
    public UiImage? warningImage;

    public Vector2 warningFillValue;

    /// <summary>Plays once, after <see cref="warningTimeLeft"/> seconds of warning in all.</summary>
    public UITween? warningTween;

    public float warningTimeLeft = 2;

    /// <summary>Empties the bar and sets its scale and how far the value can reach.</summary>
    public void Init(float max, float target)
    {
        (maxSlot, targetSlot) = (max, target);
        targetMaxImage?.Fill = ShareOf(target);
        FreshInfo(0, true);
    }

    public void FreshInfo(float currentValue, bool refreshImmediately)
    {
        currentSlot = currentValue;
        targetPercent = ShareOf(currentValue);
        currentTargetImage?.Fill = targetPercent;
        PlacePole(targetPoleImage, targetPercent);
        if (!refreshImmediately)
            return;

        currentPercent = targetPercent;
        FreshPercentInfo();
    }

    /// <summary>Starts those that are not playing, or snaps those that are to hidden.</summary>
    public void ToggleFillTweening(UITween[] targetTweenArray, bool tweenFlag)
    {
        foreach (var tween in targetTweenArray)
        {
            if (!tween.Exists() || tween.isTweening == tweenFlag)
                continue;

            if (tweenFlag)
                tween.Show();
            else
                tween.SetHide();
        }
    }

    protected override void Update()
    {
        ToggleWarning(currentPercent >= warningFillValue.X && currentPercent <= warningFillValue.Y);
        if (currentPercent == targetPercent)
        {
            ToggleFillTweening(upFillTweening, false);
            ToggleFillTweening(downFillTweening, false);
            return;
        }

        currentPercent = Scalar.MoveTowards(currentPercent, targetPercent, maxDelataSpeed * Clock.Delta);
        FreshPercentInfo();
        ToggleFillTweening(currentPercent > targetPercent ? downFillTweening : upFillTweening, true);
    }

    private float ShareOf(float value) => Scalar.InverseLerp(0, maxSlot, value);

    private void ToggleWarning(bool warnFlag)
    {
        if (!warningImage.Exists())
            return;

        warningImage.Transform.ShowByScale(warnFlag);
        if (warnFlag && warningTimeLeft > 0 && (warningTimeLeft -= Clock.Delta) <= 0 && warningTween is { isTweening: false })
            warningTween.Show();
    }
}
