/*
 * Works out how long a scrolling list must be, where its content may stand and which scroll
 * position shows an element. CaculateLayoutSize picks the formula by the kind of layout, counts
 * lines for a grid, and writes the result to the content. GetPositionRange reads the content's
 * size, so it belongs after that resize. No state is kept here; what gets written is the grid's
 * cell size and the content's size.
 */
namespace MorningRoute.Game;

// The arithmetic of scrolling lists. An axis is 0 for horizontal and 1 for vertical, and a range is (least, greatest).
public sealed partial class ScrollViewAdjust
{
    public const int Horizontal = 0;
    public const int Vertical = 1;

    public static float GetVectorAxisValue(int axis, Vector2 vectorValue) => axis == Horizontal ? vectorValue.X : vectorValue.Y;

    public static float GetElementSizeValue(int axis, UiLayoutItem? layoutElementPreset) =>
        layoutElementPreset.OrNull()?.MinSize[axis] ?? 0;

    public static float GetPaddingValue(UiLayout layoutGroup, int axis) => layoutGroup.Padding.Total[axis];

    /// <summary>
    /// Both directions on gives horizontal and both off gives vertical, each after the error is
    /// logged.
    /// </summary>
    public static int GetScrollViewDirectionAxis(UiScrollView scrollView)
    {
        if (scrollView.Horizontal == scrollView.Vertical)
            Log.Error($"{scrollView.Owner.Name}-> Unknow scroll Direction {Clock.RealTime}");
        return scrollView.Horizontal ? Horizontal : Vertical;
    }

    /// <summary>The anchored positions, along one axis, at which the content covers the view.</summary>
    public static void GetPositionRange(
        out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float scrollViewSizeValue, float contentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot)
    {
        // Zero when the content is shorter than the view; the range then shrinks to the single
        // position that centres the content.
        freeMoveSizeOffset = Math.Max(contentSizeValue - scrollViewSizeValue, 0);
        anchorPositionOffset = scrollViewSizeValue * (0.5f - float.Lerp(contentAnchorMin, contentAnchorMax, contentPivot));
        pivotPositionOffset = contentSizeValue * (contentPivot - 0.5f);
        // The position at which the centres of content and view coincide; the free length is split
        // evenly around it. For a view of 100 and a content of 300, with anchors and pivot at 1,
        // the offsets are -50 and 150, so the centre is 100 and the range 0 to 200.
        var centred = anchorPositionOffset + pivotPositionOffset;
        range = new Vector2(centred - freeMoveSizeOffset / 2, centred + freeMoveSizeOffset / 2);
    }

    public static void GetPositionRange(out Vector2 range, UiRect view, UiRect content, int axis) => GetPositionRange(
        out range, out _, out _, out _, view.Size[axis], content.Size[axis], content.AnchorMin[axis], content.AnchorMax[axis],
        content.Pivot[axis]);

    /// <summary>Whether a position lies more than <paramref name="maxOffset"/> beyond one end of the range.</summary>
    public static bool CheckAnchorPositionRange(
        out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float currentPosition, float maxOffset, bool checkMinRange,
        float scrollViewSizeValue, float contentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot)
    {
        GetPositionRange(
            out range, out freeMoveSizeOffset, out anchorPositionOffset, out pivotPositionOffset,
            scrollViewSizeValue, contentSizeValue, contentAnchorMin, contentAnchorMax, contentPivot);
        // With a range of 0 to 200 and a maxOffset of 20, position 230 is beyond the greatest end,
        // but 220 is not, as the comparison is strict.
        return maxOffset < (checkMinRange ? range.X - currentPosition : currentPosition - range.Y);
    }

    /// <summary>
    /// Spaces lie only between elements: 4 of 50 with spaces of 10 and a padding of 20 need 200 +
    /// 30 + 20 = 250.
    /// </summary>
    public static float GetMinLayoutSize(int elementCount, float elementSize, float elementSpace, float layoutPadding) =>
        elementCount * elementSize + (elementCount - 1) * elementSpace + layoutPadding;

    /// <summary>
    /// The inverse of GetMinLayoutSize. One space is added because the last element has none after
    /// it: (250 - 20 + 10) / 60 gives 4.
    /// </summary>
    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding) =>
        (int)MathF.Floor((layoutSize - layoutPadding + elementSpace) / (elementSize + elementSpace));

    /// <summary>Gives a grid its cell size and answers the length it needs. A line holds at least one element.</summary>
    public static float GetMinLayoutSize(int elementCount, Vector2 cellSize, UiGrid gridLayoutGroup, int axis, float additionLayoutSize)
    {
        var grid = gridLayoutGroup;
        grid.CellSize = cellSize;
        var across = 1 - axis;
        // The count per line comes from the grid's present size across the scroll axis, so that
        // size must be settled before the call.
        var perLine = GetMaxElementCount(grid.Rect.Size[across], cellSize[across], grid.Spacing[across], GetPaddingValue(grid, across));
        var lines = Lines(elementCount, perLine);
        return GetMinLayoutSize(lines, cellSize[axis], grid.Spacing[axis], GetPaddingValue(grid, axis) + additionLayoutSize);
    }

    /// <summary>
    /// The length that a list needs, at least that of <paramref name="limitShowAreaRect"/>; the content is resized to it.
    /// </summary>
    public static float CaculateLayoutSize(
        int elementCount, UiLayout? layoutGroup, UiLayoutItem? layoutElementPreset, int axis, UiRect? contentRect,
        float additionLayoutSize = 0, UiRect? limitShowAreaRect = null)
    {
        float size;
        // A grid can fall back on its own cell size, but a stack needs the preset. Whatever
        // matches neither case is logged and gives 0, with the content left as it was.
        switch (layoutGroup.OrNull())
        {
            case UiGrid grid:
                size = GetMinLayoutSize(elementCount, layoutElementPreset?.MinSize ?? grid.CellSize, grid, axis, additionLayoutSize);
                break;
            case UiStack stack when layoutElementPreset.Exists():
                var extra = GetPaddingValue(stack, axis) + additionLayoutSize;
                size = GetMinLayoutSize(elementCount, GetElementSizeValue(axis, layoutElementPreset), stack.Spacing, extra);
                break;
            case var group:
                Log.Error((group is null ? "target layoutGroup is null.  " : "target layoutElementPreset is null.  ") + Clock.RealTime);
                return 0;
        }

        // Without a limit the size is compared with itself and stays.
        size = Math.Max(size, limitShowAreaRect?.Size[axis] ?? size);
        contentRect?.Size = contentRect.Size.WithElement(axis, size);
        return size;
    }

    public static float CaculateLayoutSize(
        int elementCount, UiLayout? layoutGroup, UiLayoutItem? layoutElementPreset, UiScrollView scrollView, float additionLayoutSize = 0)
    {
        var axis = GetScrollViewDirectionAxis(scrollView);
        // The axis is fetched first because that call logs the error; here the content is then
        // left alone.
        if (scrollView.Horizontal == scrollView.Vertical)
            return 0;

        var content = scrollView.Content;
        return CaculateLayoutSize(elementCount, layoutGroup, layoutElementPreset, axis, content, additionLayoutSize, scrollView.Rect);
    }

    /// <summary>The scroll position, from 0 to 1, that shows an element's line.</summary>
    public static float CacualteNormalizedPosition(int elementIndex, int totalElementCount, int singleLineElementCount)
    {
        int lines = Lines(totalElementCount, singleLineElementCount), line = Lines(elementIndex + 1, singleLineElementCount);
        return lines > 0 ? Math.Clamp((line < lines / 2 ? line - 1f : line) / lines, 0, 1) : 0;
    }

    /// <summary>
    /// Rounds up, so 7 elements at 3 per line take 3 lines. The floor of 1 prevents a division by
    /// zero when not even one cell fits across.
    /// </summary>
    private static int Lines(int count, int perLine) => (int)Math.Ceiling((double)count / Math.Max(perLine, 1));
}
