/*
 * Draws one dot per page by copying a template and marks the dot whose index equals the carousel's
 * nowPage. Start makes a template if needed and forces a full refresh. After that, FreshPointIndex
 * adds missing dots and updates their look, and FreshPositions lays them out. Update repeats these
 * steps each frame only if the matching switch is on; otherwise the owner of the carousel's
 * changes must call FreshPointIndex.
 */
namespace TovrinSystem;

/// <summary>A dot for each page of a carousel, with the current one marked.</summary>
public sealed class TovrinScrollListPagePoint : Component
{
    public TovrinScrollListPageSelect? scrollPageSelect;
    public bool alwayFreshPointState;
    public bool spriteChangeState = true, useNativeSize = true;
    public Picture? spriteOn, spriteOff;
    public bool colorChangeState;
    public Colour colorOn = Colour.White, colorOff = Colour.White;
    public bool setPointPosiiton = true, alwaySetPointPosition;
    public Vector2 pointOffset = new(50, 0);
    public Alignment positionAlignment = Alignment.Centre;
    public UiImage? pointTemplate;
    public UiRect? pointParent;

    private Vector2 pointInitPosition;

    public List<UiImage> pointList { get; } = [];

    public static List<T> MakePoints<T>(List<T> list, T template, UiRect? itemParent, int count) where T : Component =>
        TovrinScrollList.MakeItems(list, template, count, itemParent);

    public void FreshPointIndex() => FreshPointIndex(false);

    /// <summary>
    /// With ignorePreState the dots are made and given their pictures again even if nothing seems
    /// to have changed.
    /// </summary>
    public void FreshPointIndex(bool ignorePreState)
    {
        // A dot that no longer exists also forces the making of dots, because the list's count
        // alone would not show the gap.
        CheckPointCount(ignorePreState || pointList.Exists(static point => !point.Exists()));
        for (var i = 0; i < pointList.Count; i++)
            SetPointState(pointList[i], i == scrollPageSelect?.nowPage, ignorePreState);
    }

    public void CheckPointCount(bool ignorePreState)
    {
        if (scrollPageSelect is not { maxPage: var pages } || pointTemplate is null)
            return;
        // Unless forced, this goes on only when there are fewer dots than pages, and a single page
        // gets no dots.
        if (!ignorePreState && (pages == 1 || pointList.Count >= pages))
            return;

        MakePoints(pointList, pointTemplate, pointParent ?? Owner.Rect, pages);
        FreshPositions();
    }

    public void SetPointState(UiImage item, bool flag, bool ignorePreState)
    {
        var sprite = flag ? spriteOn : spriteOff;
        // An unchanged picture is left alone, which also spares the resizing; colours are set on
        // every call.
        if (spriteChangeState && (ignorePreState || item.Picture != sprite))
        {
            item.Picture = sprite;
            if (useNativeSize)
                item.SetNativeSize();
        }
        if (colorChangeState)
            item.Colour = flag ? colorOn : colorOff;
    }

    public void FreshPositions()
    {
        if (scrollPageSelect is null || !setPointPosiiton)
            return;

        // Shifts the first dot back by the alignment's share of the row's length. With 3 pages, an
        // offset of (50, 0) and a share of one half, the row is 100 long and the dots stand at
        // -50, 0 and 50.
        pointInitPosition = -pointOffset * (scrollPageSelect.maxPage - 1) * positionAlignment.Share();
        for (var i = 0; i < pointList.Count; i++)
            pointList[i].Rect.AnchoredPosition = pointInitPosition + pointOffset * i;
    }

    protected override void Start()
    {
        // A template is built only when pictures at their native size give the dot its look.
        // Otherwise a missing template stays missing, and CheckPointCount makes no dots.
        if (pointTemplate is null && spriteChangeState && useNativeSize)
        {
            pointTemplate = Owner.AddChild("Point").UseRect().Owner.Add<UiImage>(image => image.Picture = spriteOn);
            pointTemplate.SetNativeSize();
        }
        // Must follow the template's creation, since the dots are copied from it.
        FreshPointIndex(true);
    }

    protected override void Update()
    {
        if (alwayFreshPointState)
            FreshPointIndex(false);
        if (alwaySetPointPosition)
            FreshPositions();
    }
}
