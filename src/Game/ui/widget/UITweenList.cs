namespace Vemlo.Widget;

/// <summary>Shows groups of tweens one after another, so that a menu flies in item by item, and hides them in reverse.</summary>
public sealed class UITweenList : Component
{
    public bool isAutoPlay;

    /// <summary>An element without an active item leaves no gap in the sequence.</summary>
    public bool ignoreInactiveItemDelay = true;

    public bool ignoreTimeScale = true;
    public float showInterval = 0.3f;
    public float hideInterval = 0.3f;
    public bool hideElemntWithReverOrder = true;
    public List<TweenElement> elementList = [];
    public List<TweenElement> elementHideList = [];

    private bool delayToShow, delayToHide;
    private float delayLeft = -1;

    private delegate void TweenEventMethod(IEnumerable<UITween?> tweens, bool ingorePreState = true);

    private delegate void TweenStateMethod(IEnumerable<UITween?> tweens);

    /// <summary>Starts the sequence and answers its length in seconds.</summary>
    public float ShowTweens()
    {
        SetTweensInitShow();
        return Stagger(elementList, showInterval, UITween.ShowTween);
    }

    public float HideTweens() => Stagger(HideOrder(), hideInterval, UITween.HideTween);

    public void StartShowTweens() => ShowTweens();

    public void StartHideTweens() => HideTweens();

    /// <summary>Shows after some real seconds, in place of any start that is still pending.</summary>
    public void ShowTweens(float delay) => (delayToShow, delayToHide, delayLeft) = (true, false, delay);

    public void HideTweens(float delay) => (delayToShow, delayToHide, delayLeft) = (false, true, delay);

    public void SetTweensInitShow() => Settle(elementList, UITween.SetTweenShow);

    /// <summary>Leaves every item fully shown, ready to hide.</summary>
    public void SetTweenInitHide() => Settle(HideOrder(), UITween.SetTweenTarget);

    protected override void Start()
    {
        if (isAutoPlay)
            ShowTweens();
    }

    protected override void Update()
    {
        if (!(delayToShow || delayToHide) || (delayLeft -= Clock.RealDelta) > 0)
            return;

        var show = delayToShow;
        (delayToShow, delayToHide, delayLeft) = (false, false, -1);
        if (show)
            ShowTweens();
        else
            HideTweens();
    }

    private static void Settle(List<TweenElement> elements, TweenStateMethod snap) => snap(elements.SelectMany(element => element.items));

    private List<TweenElement> HideOrder()
    {
        if (hideElemntWithReverOrder)
            elementHideList = [.. Enumerable.Reverse(elementList)];
        return elementHideList;
    }

    private float Stagger(List<TweenElement> elements, float interval, TweenEventMethod play)
    {
        float start = 0;
        foreach (var element in elements.Where(element => !ignoreInactiveItemDelay || element.CheckIfActiveItems()))
        {
            start += element.delayTime;
            if (start > 0)
                this.TweenAfter(start, () => play(element.items), ignoreTimeScale);
            else
                play(element.items);
            start += Math.Max(interval, 0);
        }

        return start;
    }

    /// <summary>Tweens that start together. Their extra delay also holds up every later element.</summary>
    public sealed class TweenElement
    {
        public float delayTime;
        public List<UITween?> items = [];

        public bool CheckIfActiveItems() => items.Exists(item => item.Exists() && item.Owner.IsActive);
    }
}
