namespace MorningRoute.Game;

/// <summary>
/// Watches a scroll view: it asks for more when the content is held beyond its far end, and fades the scrollbar out after a pause.
/// </summary>
public sealed partial class ScrollViewAdjust : Component
{
    public UiScrollView? scrollView;
    public UiRect? scrollViewArea;
    public UiRect? contentArea;

    /// <summary>
    /// Raised once when the content has been <see cref="minOutRangeOffset"/> beyond its end for <see cref="minOutRangeDuration"/>.
    /// </summary>
    public Signal requestMoreContensEvent = new();

    public float minOutRangeOffset = 10;
    public float minOutRangeDuration = 0.5f;

    /// <summary>
    /// Stays for <see cref="autoHideScrollInterval"/> after a reset, the last <see cref="autoHideFadeTime"/> of it fading.
    /// </summary>
    public FadeGroup? autoHideScrollbarFadeGroup;

    public float autoHideScrollInterval = 5;
    public float autoHideFadeTime = 1;

    private float autoHideScrollIntervalTimeLeft;
    private float currentOutRangeRangeTime;
    private bool hasSendEvent;

    // The last measurements. Each range is (least, greatest); the other pairs are horizontal and vertical.
    private Vector2 scrollViewSize, contentSize, contentSizeOffset, currentContentPosition;
    private Vector2 contentHorizontalPositionRange, contentVerticalPositionRange, anchorPositionOffset, pivotPositionOffset;

    public bool inOutRangeState { get; private set; }

    public void ResetAutoHideTimeLeft() => autoHideScrollIntervalTimeLeft = autoHideScrollInterval;

    public void InvokeRequestMoreContensEvent()
    {
        hasSendEvent = true;
        requestMoreContensEvent.Raise();
    }

    public void Reset() => GetItems();

    /// <summary>Fills the references that were not given from this object's scroll view.</summary>
    public void GetItems()
    {
        scrollView ??= Get<UiScrollView>();
        if (scrollView.Exists() && !(scrollViewArea.Exists() && contentArea.Exists()))
            (scrollViewArea, contentArea) = (scrollView.Rect, scrollView.Content);
    }

    protected override void Wake() => GetItems();

    protected override void Update()
    {
        FadeScrollbar();
        inOutRangeState = CheckOutRange();
        if (!inOutRangeState)
            (currentOutRangeRangeTime, hasSendEvent) = (0, false);
        else if ((currentOutRangeRangeTime += Clock.RealDelta) > minOutRangeDuration && !hasSendEvent)
            InvokeRequestMoreContensEvent();
    }

    // The far end of a row is to the left, and that of a column upwards.
    private bool CheckOutRange()
    {
        if (!scrollView.Exists() || !scrollViewArea.Exists() || !contentArea.Exists())
            return false;

        (scrollViewSize, contentSize, currentContentPosition) = (scrollViewArea.Size, contentArea.Size, contentArea.AnchoredPosition);
        contentSizeOffset = contentSize - scrollViewSize;
        return (scrollView.Horizontal && IsBeyondEnd(contentArea, Horizontal, out contentHorizontalPositionRange))
            | (scrollView.Vertical && IsBeyondEnd(contentArea, Vertical, out contentVerticalPositionRange));
    }

    private bool IsBeyondEnd(UiRect content, int axis, out Vector2 range)
    {
        var isBeyond = CheckAnchorPositionRange(
            out range, out var free, out var anchorOffset, out var pivotOffset,
            currentContentPosition[axis], minOutRangeOffset, checkMinRange: axis == Horizontal,
            scrollViewSize[axis], contentSize[axis], content.AnchorMin[axis], content.AnchorMax[axis], content.Pivot[axis]);
        contentSizeOffset = contentSizeOffset.WithElement(axis, free);
        anchorPositionOffset = anchorPositionOffset.WithElement(axis, anchorOffset);
        pivotPositionOffset = pivotPositionOffset.WithElement(axis, pivotOffset);
        return isBeyond;
    }

    private void FadeScrollbar()
    {
        if (!autoHideScrollbarFadeGroup.Exists() || autoHideScrollIntervalTimeLeft <= 0)
            return;

        var left = autoHideScrollIntervalTimeLeft -= Clock.RealDelta;
        autoHideScrollbarFadeGroup.Alpha = left > autoHideFadeTime ? 1 : left > 0 ? left / autoHideFadeTime : 0;
    }
}
