using TovrinSystem;

namespace MorningRoute.Game;

public sealed partial class EmptyTouchAutoActionDeal
{
    /// <summary>1 or -1.</summary>
    public int moveDirection = 1;

    /// <summary>At an end it restarts from the other one, or with any other kind turns round.</summary>
    public LoopKind moveLoopType;

    public TovrinScrollListPageSelect? pageSelect;
    public UiScrollView? scrollView;

    /// <summary>The length of a scroll step.</summary>
    public int elementOffset = 100;

    public float scrollContentTweenDuration = 0.5f;
    public bool alwayCaculatePositionRange;
    public int scrollAxis;

    /// <summary>The least and the greatest position of the content; zero until it is measured.</summary>
    public Vector2 contentPositionRange;

    private Tween? preTweener;

    public void CheckTriggePageStepAction()
    {
        if (!pageSelect.Exists())
            return;

        var isAtEnd = moveDirection > 0 ? pageSelect.nowPage >= pageSelect.maxPage - 1 : pageSelect.nowPage == 0;
        if (MustRestart(isAtEnd))
            pageSelect.SetAndClampNowPageIndex(pageSelect.nowPage != 0 ? 0 : pageSelect.maxPage - 1);
        else
            pageSelect.PageStep(moveDirection);
    }

    public void CheckTriggerScrollViewScrollContent()
    {
        if (scrollView.OrNull()?.Content is not { } content)
            return;
        if (alwayCaculatePositionRange || contentPositionRange == Vector2.Zero)
            CaculateScrollViewContentPositionRange();
        preTweener?.Kill(complete: true);

        (var at, var least, var greatest) = (content.AnchoredPosition[scrollAxis], contentPositionRange.X, contentPositionRange.Y);
        var isAtEnd = moveDirection > 0 ? at >= greatest : at <= least;
        var target = MustRestart(isAtEnd) ? (at <= least ? greatest : least) : at + moveDirection * elementOffset;
        var goal = content.AnchoredPosition.WithElement(scrollAxis, Math.Clamp(target, least, greatest));
        var seconds = MathF.Min(scrollContentTweenDuration, nextActionTimeLeft);
        preTweener = content.TweenAnchoredPosition(goal, seconds).OnRealTime(ignoreTimeScale);
    }

    public void CaculateScrollViewContentPositionRange()
    {
        if (scrollView?.Content is not { } content)
            return;

        scrollAxis = ScrollViewAdjust.GetScrollViewDirectionAxis(scrollView);
        ScrollViewAdjust.GetPositionRange(out contentPositionRange, scrollView.Rect, content, scrollAxis);
    }

    public void Reset() => CheckPageSelectOrScrollItemInfo();

    /// <summary>For authoring: finds what to move among the children, and measures a step.</summary>
    [ToolAction]
    public void CheckPageSelectOrScrollItemInfo()
    {
        pageSelect = Owner.GetInChildren<TovrinScrollListPageSelect>();
        if (pageSelect is not null || (scrollView = Owner.GetInChildren<UiScrollView>())?.Content is not { } content)
            return;

        scrollAxis = ScrollViewAdjust.GetScrollViewDirectionAxis(scrollView);
        var gap = content.Get<UiStack>()?.Spacing ?? 0;
        if (content.Get<UiGrid>() is { } grid)
            elementOffset = (int)(grid.CellSize + grid.Spacing)[scrollAxis];
        else if (content.Owner.Children is [var first, ..])
            elementOffset = (int)((first.Get<UiLayoutItem>()?.MinSize ?? first.Rect.Size)[scrollAxis] + gap);
    }

    // At an end it either turns round here, or answers that it must jump.
    private bool MustRestart(bool isAtEnd)
    {
        if (isAtEnd && moveLoopType != LoopKind.Restart)
            moveDirection = -moveDirection;
        return isAtEnd && moveLoopType == LoopKind.Restart;
    }
}
