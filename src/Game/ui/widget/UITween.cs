using MorningRoute.Game;

namespace Vemlo.Widget;

/// <summary>
/// The show and hide animation of panels. Beyond what the game's general <see cref="MorningRoute.Game.UITween"/> does, it fades groups,
/// fills images, switches an object on and off around the animation, and has a one-shot callback for the panel stack.
/// </summary>
public sealed partial class UITween : ShowHideTween
{
    public UITweenType tweenType;

    /// <summary>A hide first jumps to the shown value; otherwise it sets out from wherever the property stands.</summary>
    public bool isHideFromTarget = true;

    /// <summary>Active while an animation plays, and afterwards as <see cref="showActive"/> or <see cref="hideActive"/> says.</summary>
    public SceneObject? rootTarget;

    public bool showActive = true;
    public bool hideActive;

    public Signal TweenStartEvent = new();
    public Signal TweenOverEvent = new();

    private Tween? running;

    public enum UITweenType
    {
        uiPosition, uiScale, uiRotate, uiRectSize, uiColor, FadeGroupAlpha, FillAmount, uiColorGradient,
    }

    /// <summary>Runs once, when the next animation completes.</summary>
    public Action? OverCallBack { get; set; }

    public override void Show()
    {
        rootTarget.OrNull()?.SetActive(true);
        Announce(show: true);
        Tween.After(showDelayTime, FireTweenStartEvent, owner: Owner);
        running = Animate(show: true);
    }

    public override void Hide()
    {
        rootTarget.OrNull()?.SetActive(true);
        Announce(show: false);
        running = Animate(show: false, isHideFromTarget);
    }

    public void PerformOnHideTweens(Action? callBack)
    {
        OverCallBack = callBack;
        Hide();
    }

    /// <summary>Stops the last animation where it is and forgets what was to follow it.</summary>
    public void Stop()
    {
        running?.Kill();
        OverCallBack = null;
        isTweening = false;
    }

    /// <summary>Snaps to the value that a show starts from, which counts as hidden.</summary>
    public void SetShow() => Settle(Pose.Start, TweenStartEvent);

    public void SetTarget() => Settle(Pose.Shown, null);

    public void SetHide() => Settle(Pose.Hidden, TweenOverEvent);

    public void SetUIShowByName() => SetTweenShow(tweenName);

    public void SetUITargetByName() => SetTweenTarget(tweenName);

    public void SetUIHideByName() => SetTweenHide(tweenName);

    public void FireTweenStartEvent() => TweenStartEvent.Raise();

    public void FireTweenOverEvent() => TweenOverEvent.Raise();

    public override void TweenOver()
    {
        var callBack = OverCallBack;
        OverCallBack = null;
        callBack?.Invoke();
        FireTweenOverEvent();
        isTweening = false;
        ApplyRootState();
        PlayChained();
    }

    protected override void Wake()
    {
        base.Wake();
        ApplyRootState();
    }

    protected override void Enabled() => totalTweenList.Add(this);

    protected override void Disabled() => totalTweenList.Remove(this);

    protected override void Destroyed() => running?.Kill();

    private protected override void PlayName(string name, bool show) => ToggleToState(name, show);

    private void Settle(Pose pose, Signal? announcement)
    {
        Mark(pose == Pose.Shown);
        announcement?.Raise();
        Snap(pose);
        ApplyRootState();
    }

    private void ApplyRootState()
    {
        if (isShow)
            rootTarget.OrNull()?.SetActive(showActive);
        if (isHide)
            rootTarget.OrNull()?.SetActive(hideActive);
    }
}
