namespace MorningRoute.Game;

/// <summary>
/// What the two <c>UITween</c> components share: one property of an object, played between a start, a shown and a hidden value, with
/// separate timing for each direction, and a name by which elements are played together.
/// </summary>
public abstract partial class ShowHideTween : Component
{
    public string tweenName = "";

    public float showTime = 0.5f;
    public float showDelayTime;
    public Ease showEase;
    public bool useShowAnmation;
    public Curve showAnimationCurve = new();
    public int showLoopTime = 1;
    public LoopKind showLoopType;

    public float hideTime = 0.5f;
    public float hideDelayTime;
    public Ease hideEase;
    public bool useHideAnmation;
    public Curve hideAnimationgCurve = new();
    public int hideLoopTime = 1;
    public LoopKind hideLoopType;

    public bool ignoreTimeScale = true;

    /// <summary>Relative mode: nothing snaps, and the end value is added to wherever the property stands.</summary>
    public bool isRelated;

    // At the start, show this element, or every element of its name.
    public bool autoPlay;
    public bool autoPlayThisID;

    public bool isTweening;
    public bool isShow;
    public bool isHide;

    // Chaining: the name that is played when a show or a hide ends, how much later, and whether it is shown or hidden.
    public bool useTweenOverCall;
    [TweenName] public string ShowOverNextIDToPlayer = "";
    [TweenName] public string HideOverNextIDToPlayer = "";
    public float ShowOverNextIDToPlayerDelay;
    public float HideOverNextIDToPlayerDelay;
    public bool showOverIsUseShow = true;
    public bool HideOverIsUseShow = true;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>The step that ends every show and hide, after all its loops.</summary>
    public abstract void TweenOver();

    public void ShowUIByName() => PlayName(tweenName, show: true);

    public void HideUIByName() => PlayName(tweenName, show: false);

    public void ShowAllThisName()
    {
        if (!isShow)
            ShowUIByName();
    }

    public void HideAllThisName()
    {
        if (!isHide)
            HideUIByName();
    }

    protected override void Wake() => isTweening = false;

    protected override void Start()
    {
        if (autoPlay)
            Show();
        if (autoPlayThisID)
            ShowUIByName();
    }

    /// <summary>Shows or hides every element of this class that has the name.</summary>
    private protected abstract void PlayName(string name, bool show);

    private protected void Mark(bool shown) => (isShow, isHide) = (shown, !shown);

    /// <summary>Marks the new state and, once the delay is over, tells the object, whose sound component may be listening.</summary>
    private protected void Announce(bool show)
    {
        Mark(show);
        var message = show ? Messages.UiShow : Messages.UiHide;
        Tween.After(show ? showDelayTime : hideDelayTime, () => Owner.Send(message), ignoreTimeScale, Owner);
    }

    /// <summary>
    /// Starts the animation, first jumping to where it sets out from if asked. Null when the object lacks the animated part.
    /// </summary>
    private protected Tween? Animate(bool show, bool jumpFirst = true)
    {
        if (ChannelOf(Animated) is not { } channel)
            return null;

        if (jumpFirst && !isRelated)
            channel.Set(ValueOf(show ? Pose.Start : Pose.Shown));

        var tween = channel.TweenTo(ValueOf(show ? Pose.Shown : Pose.Hidden), show ? showTime : hideTime)
            .OnRealTime(ignoreTimeScale).Relative(isRelated).Then(TweenOver);
        if (show)
            tween.Delayed(showDelayTime).Looped(showLoopTime, showLoopType).Eased(showEase);
        else
            tween.Delayed(hideDelayTime).Looped(hideLoopTime, hideLoopType).Eased(hideEase);
        if (show ? useShowAnmation : useHideAnmation)
            tween.Eased(show ? showAnimationCurve : hideAnimationgCurve);

        isTweening = true;
        return tween;
    }

    /// <summary>Stops whatever moves the animated part, completing nothing, and puts the property at a pose.</summary>
    private protected void Snap(Pose pose)
    {
        if (ChannelOf(Animated) is not { } channel)
            return;

        Tween.KillAll(channel.Owner);
        channel.Set(ValueOf(pose));
        isTweening = false;
    }

    // The flags are read now, so the branch follows the last show or hide that was started, not the animation that ended.
    private protected void PlayChained()
    {
        if (useTweenOverCall && isShow)
            Chain(ShowOverNextIDToPlayer, showOverIsUseShow, ShowOverNextIDToPlayerDelay);
        if (useTweenOverCall && isHide)
            Chain(HideOverNextIDToPlayer, HideOverIsUseShow, HideOverNextIDToPlayerDelay);
    }

    private void Chain(string name, bool show, float delay)
    {
        if (name == "")
            return;

        if (delay == 0)
            PlayName(name, show);
        else
            Tween.After(delay, () => PlayName(name, show), ignoreTimeScale);
    }
}
