/*
 * Keeps one tab current and moves the tab windows between a centre place and a hiding place on
 * either side. Start picks the first tab and places it without a slide. Later clicks go through
 * OnTapClick to ChangeToTap, which updates the buttons, ends running slides and starts a new pair.
 * currentTap and inTweeningTweens carry the state from one change to the next.
 */
namespace TovrinSystem;

/// <summary>The more-games window: lists of games in tabs that slide past each other.</summary>
public sealed class TovrinMoregames : Component
{
    public bool destroyToClose = true;
    public Ease hideTweenType, showTweenType;
    public float tweenDuration;
    [Required] public UiRect leftSideHideTransform = null!, centerShowTransform = null!, rightSideHideTransform = null!;

    /// <summary>A template may name just the button of the tab to begin with.</summary>
    public TovrinMoregamesTap? currentTap;

    public List<TovrinMoregamesTap> taps = [];

    private readonly List<Tween> inTweeningTweens = [];

    public Vector2 leftSideHidePosition => leftSideHideTransform.AnchoredPosition;

    public Vector2 centerShowPosition => centerShowTransform.AnchoredPosition;

    public Vector2 rightSideHidePosition => rightSideHideTransform.AnchoredPosition;

    public static void TweenTap(
        List<Tween> tweenList, TovrinMoregamesTap? tap, Vector2 initValue, Vector2 endValue, float duration, Ease tweenType,
        bool disactiveInComplete)
    {
        if (tap?.tapWindow is not { } window)
            return;

        // The tween is given only its end, so the window must stand at the start first.
        window.AnchoredPosition = initValue;
        var slide = window.TweenAnchoredPosition(endValue, duration).Eased(tweenType).OnRealTime();
        tweenList.Add(slide.Then(() =>
        {
            tweenList.Remove(slide);
            if (disactiveInComplete)
                window.Owner.SetActive(false);
        }));
    }

    /// <summary>
    /// Looks in taps for the tab that shares currentTap's button, and falls back to the first tab
    /// when none does.
    /// </summary>
    public void InitTapWindows()
    {
        if (taps.Count == 0)
            TovrinDebug.LogError("Error Tap Window Count");
        else
            InitTapWindows(TovrinMoregamesTap.GetTapByButton(taps, currentTap?.tapButton) ?? taps[0]);
    }

    public void InitTapWindows(TovrinMoregamesTap initTap)
    {
        foreach (var tap in taps.Where(tap => tap != initTap))
            PutAside(tap);
        ChangeToTap(initTap, true);
    }

    public void ChangeToTap(TovrinMoregamesTap? nextTap, bool withoutTween)
    {
        // The content size is worked out even when the tab is already current and the change stops
        // here.
        nextTap?.CaculateScrollContentSize();
        if (nextTap is null || nextTap == currentTap)
            return;

        (var previous, currentTap) = (currentTap, nextTap);
        taps.ForEach(tap => tap.SetButtonStateView(tap == nextTap));
        // Must come before the window is switched on: if it was still sliding out, finishing that
        // slide may hide it.
        FinishWindowTweening();
        nextTap.tapWindow?.Owner.MoveToLast();
        TovrinDetailFillItem.SetActive(nextTap.tapWindow, true);
        if (withoutTween)
        {
            PutAside(previous);
            nextTap.tapWindow?.AnchoredPosition = centerShowPosition;
            return;
        }

        // From index 0 to 2 the old window leaves to the left and the new one enters from the
        // right; from 2 to 0 it is the reverse. Equal indexes, or no previous tab, count as
        // forward.
        var isForward = previous is null || nextTap.tapIndex >= previous.tapIndex;
        (var exit, var entry) =
            isForward ? (leftSideHidePosition, rightSideHidePosition) : (rightSideHidePosition, leftSideHidePosition);
        TweenTap(inTweeningTweens, previous, centerShowPosition, exit, tweenDuration, hideTweenType, previous is { disactiveInHide: true });
        TweenTap(inTweeningTweens, nextTap, entry, centerShowPosition, tweenDuration, showTweenType, false);
    }

    public void OnTapClick(TovrinMoregameTapButton evt)
    {
        if (TovrinMoregamesTap.GetTapByButton(taps, evt) is { } tap)
            ChangeToTap(tap, false);
        else
            TovrinDebug.LogError("Cann't Find Target TapWindow");
    }

    public void FinishWindowTweening()
    {
        // A finished slide takes itself out of the list, so the loop runs over a copy.
        foreach (var slide in inTweeningTweens.ToArray())
            slide.Kill(complete: true);
        inTweeningTweens.Clear();
    }

    public void CaculateScrollContentSize() => taps.ForEach(tap => tap.CaculateScrollContentSize());

    public void Close()
    {
        if (destroyToClose)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    protected override void Start() => InitTapWindows();

    /// <summary>
    /// The left side serves for both directions, because a slide sets its own starting place. A
    /// window whose tab has disactiveInHide false stays active there.
    /// </summary>
    private void PutAside(TovrinMoregamesTap? tap)
    {
        tap?.tapWindow?.AnchoredPosition = leftSideHidePosition;
        if (tap is { disactiveInHide: true })
            TovrinDetailFillItem.SetActive(tap.tapWindow, false);
    }
}
