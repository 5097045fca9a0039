namespace MobileScreenshot;

// Moving the row. Page i, which may be any whole number, is in view when the row stands at -i times the page distance.
public sealed partial class MobileScreenshotScrollView
{
    /// <summary>The row, and the mark of the place where a page is in view.</summary>
    [Required] public UiRect pageRoot = null!, showPosition = null!;

    /// <summary>Drags the row.</summary>
    public UiScrollView? pageScrollView;

    public float pagesOffset = 10;

    /// <summary>Seconds of any glide, however long.</summary>
    public float pageMoveDuration = 1;

    /// <summary>Laps of the ring after which the row is put back, so that its position stays small.</summary>
    public int loopClampCount = 5;

    public float targetPagePosition;
    public float pageMoveSpeed = 800;
    public bool onDraging;

    // The page that a drag was last seen on, and the one that the row is heading for.
    private int _currentDataIndex, _targetDataIndex;

    public float pageDistance => elementTemplate.Width + pagesOffset;

    public float PagePosition
    {
        get => pageRoot.LocalPosition.X;
        set => pageRoot.LocalPosition = pageRoot.LocalPosition with { X = value };
    }

    /// <summary>The page nearest to the view; setting it jumps there.</summary>
    public int CurrentDataIndex { get => CaculatePageIndex(PagePosition); set => ShowPageElement(value, withoutTween: true); }

    /// <summary>The page that the row is heading for; setting it glides there.</summary>
    public int TargetDataIndex { get => _targetDataIndex; set => ShowPageElement(value, withoutTween: false); }

    /// <summary>Exact halves go towards zero.</summary>
    public int CaculatePageIndex(float position) => -Math.Sign(position) * (int)MathF.Ceiling(Math.Abs(position) / pageDistance - 0.5f);

    public void PageStep(int step, bool withoutTween = false) => ShowPageElement(TargetDataIndex + step, withoutTween);

    public void ShowPageElement(int targetIndex, bool withoutTween)
    {
        int count = dataList.Count, laps = count * loopClampCount;
        if (count > 1 && Math.Abs(targetIndex) > laps)
        {
            PagePosition += pageDistance * laps * Math.Sign(targetIndex);
            targetIndex -= laps * Math.Sign(targetIndex);
        }
        if (!loop && count > 1)
            (leftButton.Interactable, rightButton.Interactable) = (targetIndex != 0, targetIndex < count - 1);

        (_targetDataIndex, targetPagePosition) = (targetIndex, -targetIndex * pageDistance);
        pageMoveSpeed = Math.Abs(targetPagePosition - PagePosition) / pageMoveDuration;
        if (withoutTween)
            PagePosition = targetPagePosition;
        FreshIndexTextInfo(targetIndex);
    }

    public void OnBeginDrag() => (onDraging, TargetDataIndex) = (true, _currentDataIndex = CurrentDataIndex);

    /// <summary>The scroll view moves the row, and the next frame follows it.</summary>
    public void OnDrag()
    {
    }

    public void OnEndDrag() => (onDraging, TargetDataIndex) = (false, CurrentDataIndex);

    private void Glide()
    {
        if (onDraging)
        {
            if (_currentDataIndex != CurrentDataIndex)
                FreshIndexTextInfo(_currentDataIndex = CurrentDataIndex);
            return;
        }

        // A throw would fight the glide.
        pageScrollView?.Stop();
        PagePosition = Scalar.MoveTowards(PagePosition, targetPagePosition, pageMoveSpeed * Clock.RealDelta);
    }
}
