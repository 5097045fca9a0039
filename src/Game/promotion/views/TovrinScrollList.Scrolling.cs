using MorningRoute.Game;

namespace TovrinSystem;

// The size of the content, and moving through it. An axis is 0 for horizontal and 1 for vertical.
public partial class TovrinScrollList
{
    private const float ScrollTime = 0.5f;

    public UiScrollView? scrollView;
    public ScrollbarValueType scrollbarValueType = ScrollbarValueType.OneToZero;

    /// <summary>The parent of the views: the first child of the scroll view's content.</summary>
    public UiRect? itemParent;

    public UiLayout? layoutGroup;
    public bool showDebugLog;

    /// <summary>Whether the content is never smaller than the scroll view.</summary>
    public bool limitMinShowAreaSize;

    /// <summary>Gives the size of one view; by default the template's own.</summary>
    public UiLayoutItem? layoutElementPreset;

    /// <summary>Headers and footers, which add to the content while they are active.</summary>
    public List<UiLayoutItem?> additionElements = [];

    /// <summary>The scrollbar's values at the start and at the end of the list.</summary>
    public enum ScrollbarValueType
    {
        ZeroToOne,
        OneToZero,
    }

    public UiScrollbar? scrollbar => scrollView is { Vertical: true } ? scrollView.VerticalBar : scrollView?.HorizontalBar;

    private float StartValue => scrollbarValueType == ScrollbarValueType.OneToZero ? 1 : 0;

    public static float GetMinLayoutSize(int elementCount, float elementSize, float elementSpace, float layoutPadding) =>
        ScrollViewAdjust.GetMinLayoutSize(elementCount, elementSize, elementSpace, layoutPadding);

    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding) =>
        ScrollViewAdjust.GetMaxElementCount(layoutSize, elementSize, elementSpace, layoutPadding);

    /// <summary>Finds the references that were not given.</summary>
    [ToolAction]
    public void GetItems()
    {
        scrollView ??= Owner.GetInChildren<UiScrollView>();
        itemParent ??= scrollView?.Content?.Owner.Children is [var first, ..] ? first.Rect : null;
        layoutGroup ??= itemParent?.Get<UiLayout>();
    }

    public void CaculateScrollContentSize()
    {
        layoutElementPreset ??= listItemTemplate.Get<UiLayoutItem>();
        if (!scrollView.Exists() || !layoutGroup.Exists() || !layoutElementPreset.Exists())
            return;
        if (layoutGroup is UiGrid && scrollView.Horizontal == scrollView.Vertical)
            return;

        var axis = layoutGroup is UiRow || (layoutGroup is UiGrid && scrollView.Horizontal) ? 0 : 1;
        var size = ScrollViewAdjust.CaculateLayoutSize(
            infos.Count, layoutGroup, layoutElementPreset, axis, null, CaculateAdditionLayoutSize(axis),
            limitMinShowAreaSize ? scrollView.Rect : null);
        if (showDebugLog)
            TovrinDebug.Log($"{infos.Count} views of {layoutElementPreset.MinSize} take {size} along axis {axis}", Owner);
        SetSizeWithCurrentAnchors(axis, size);
    }

    public float CaculateAdditionLayoutSize(int axis)
    {
        float sum = 0;
        foreach ((var index, var element) in additionElements.Index())
        {
            if (!element.Exists())
                TovrinDebug.LogError(Owner.Name + string.Format(CultureInfo.InvariantCulture, " additionElements[{0}] is null!", index));
            else if (element.Owner.IsActiveSelf)
                sum += element.Owner.Rect.Size[axis];
        }
        return sum;
    }

    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        if (scrollView?.Content is not { } content)
            return;

        content.Size = content.Size.WithElement(axis, size);
        if (itemParent is null || itemParent == content)
            return;

        (itemParent.AnchorMin, itemParent.AnchorMax, itemParent.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        itemParent.SetOffsets(Vector2.Zero, Vector2.One);
    }

    public void ScrollToStart() => ScrollToPosition(StartValue);

    public void ScrollToEnd() => ScrollToPosition(1 - StartValue);

    public void ScrollToPosition(float scrollbarValue)
    {
        if (scrollbar is { } bar)
            Tween.Value(bar, () => bar.Value, value => bar.Value = value, scrollbarValue, ScrollTime).OnRealTime();
    }

    /// <summary>Moves by whole lengths of the view.</summary>
    public void ScrollPageOffset(int pageStep)
    {
        if (scrollbar is { Size: < 1 } bar)
            ScrollToPosition(Scalar.Clamp01(bar.Value + bar.Size / (1 - bar.Size) * pageStep * (1 - 2 * StartValue)));
    }

    protected override void Wake() => GetItems();
}
