namespace TovrinSystem;

/// <summary>
/// Makes a scroll list a carousel whose content rests only at whole pages. The content must start at position 0 on its axis.
/// </summary>
public sealed partial class TovrinScrollListPageSelect : Component
{
    /// <summary>Raised whenever a page is set, even the same one.</summary>
    public Signal pageChangeEvent = new();

    /// <summary>Gives the number of pages. Without it, give <see cref="_scrollView"/> and call <see cref="SetMaxPage(int)"/>.</summary>
    public TovrinScrollList? scrollList;

    public UiScrollView? _scrollView;
    public int pageElementCount = 1;

    /// <summary>How far the content moves for the next page; negative for a row.</summary>
    public float pageOffset = 100;

    private bool inited;
    private float initOffset;

    public int nowPage
    {
        get;
        set
        {
            field = value;
            TriggerPageChangeEvent();
        }
    }

    [Authored]
    public int maxPage
    {
        get;
        set
        {
            if (field == value)
                return;

            field = Math.Max(value, 1);
            if (IsAwake)
                SetAndClampNowPageIndex(nowPage);
        }
    } = 5;

    public UiScrollView? scrollView => _scrollView = scrollList?.scrollView ?? _scrollView;

    public void Init()
    {
        if (inited)
            return;

        if (scrollView is { Inertia: true } view)
        {
            view.Inertia = false;
            Log.Error($"{view.Owner.Name} is paged, so its inertia must be off. {Clock.RealTime}");
        }
        if (scrollView is { Elastic: true, Bounded: true } elastic)
        {
            elastic.Bounded = false;
            Log.Error($"{elastic.Owner.Name} is paged, so elastic movement is not allowed. {Clock.RealTime}");
        }
        (initOffset, inited) = (Getter, true);
        TriggerPageChangeEvent();
        CheckAndSetMaxPage();
    }

    public void CheckAndSetMaxPage()
    {
        if (scrollList is not null || scrollView is null)
            SetMaxPage(scrollList?.infos.Count ?? 0);
    }

    public void SetMaxPage(int totalCount) => maxPage = Math.Max(GetElementPageIndex(totalCount - 1) + 1, 1);

    public void SetMaxPage(int totalCount, int countPerPage)
    {
        pageElementCount = countPerPage;
        SetMaxPage(totalCount);
    }

    public void SetAndClampNowPageIndex(int pageIndex) => nowPage = Math.Clamp(pageIndex, 0, maxPage - 1);

    public void SetAndClampNowPageIndex(int pageIndex, bool withoutTween)
    {
        SetAndClampNowPageIndex(pageIndex);
        if (withoutTween)
            FixToPagePosition();
    }

    public void PageStep(int step) => PageStep(step, false);

    public void PageStep(int step, bool withoutTween) => SetAndClampNowPageIndex(nowPage + step, withoutTween);

    public void FixToPagePosition() => nowValue = NowPageValue();

    public float PageValue(int pageIndex) => pageOffset * pageIndex;

    public float NowPageValue() => PageValue(nowPage);

    public int GetPageOffset(float value) => (int)MathF.Round(value / pageOffset);

    public int GetElementPageIndex(int elementIndex) => elementIndex / Math.Max(pageElementCount, 1);

    public void TriggerPageChangeEvent() => pageChangeEvent.Raise();

    protected override void Start() => Init();
}
