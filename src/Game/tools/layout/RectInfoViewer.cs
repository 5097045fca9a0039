/*
 * Copies a rectangle's layout values into valueInfo on each Update, among them inParentAnchor, the
 * pivot's place within the parent. The three actions hand that share to Anchor, which puts both
 * anchors on it and clears the position relative to them along the chosen axes. They use the share
 * as last read, so valueInfo must be up to date when they run.
 */
namespace MorningRoute.Game;

/// <summary>Shows the layout values of a rectangle, and anchors it at the point of its parent where it lies, without moving it.</summary>
[RunsWhileEditing]
public sealed class RectInfoViewer : Component
{
    private const int Horizontal = 0, Vertical = 1;

    public UiRect? targetRect;
    public RectValueInfo valueInfo = new();

    /// <summary>
    /// Any axis other than 0 is taken as vertical.
    /// </summary>
    public static void SetToParentAnchorByAxis(UiRect? targetRect, Vector2 inParentAnchor, int axis) =>
        Anchor(targetRect, inParentAnchor, axis == Horizontal ? Vector2.UnitX : Vector2.UnitY);

    public static void SetToParentAnchorBothAxis(UiRect? targetRect, Vector2 inParentAnchor) =>
        Anchor(targetRect, inParentAnchor, Vector2.One);

    /// <summary>Where the item's pivot lies, as a share of its parent's size.</summary>
    public static Vector2 CaculateInParentAnchor(UiRect item)
    {
        // Without a parent rectangle there is no size to measure against, so the middle is given.
        if (item.Parent is not UiRect parent)
            return new(0.5f);
        return new(Along(Horizontal), Along(Vertical));

        float Along(int axis) => CaculateAnchorPosition(
            item.AnchoredPosition[axis], parent.Size[axis], item.AnchorMin[axis], item.AnchorMax[axis], item.Pivot[axis]);
    }

    /// <summary>
    /// Adds the point between the anchors that corresponds to the pivot and the position as a share
    /// of the parent. In a parent 200 wide, anchors 0 and 1, pivot 0.5 and position 50 give 0.5 +
    /// 0.25 = 0.75. A parent of practically no size gives 0.5 instead of a division by zero.
    /// </summary>
    public static float CaculateAnchorPosition(
        float currentPosition, float parentSizeValue, float contentAnchorMin, float contentAnchorMax, float contentPivot) =>
        MathF.Abs(parentSizeValue) <= float.Epsilon
            ? 0.5f
            : float.Lerp(contentAnchorMin, contentAnchorMax, contentPivot) + currentPosition / parentSizeValue;

    public void Reset() => targetRect = Transform as UiRect;

    [ToolAction]
    public void SetHorizontalToParentAnchor() => SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, Horizontal);

    [ToolAction]
    public void SetVerticalToParentAnchor() => SetToParentAnchorByAxis(targetRect, valueInfo.inParentAnchor, Vertical);

    [ToolAction]
    public void SetAllAnchorToParentAnchor() => SetToParentAnchorBothAxis(targetRect, valueInfo.inParentAnchor);

    protected override void Update() => valueInfo.GetValueInfo(targetRect);

    // The axes are 1 where the rectangle is anchored anew and 0 where it stays as it is.
    private static void Anchor(UiRect? rect, Vector2 point, Vector2 axes)
    {
        if (!rect.Exists())
        {
            Log.Error("SetToParentAnchorByAxis Null targetRect value");
            return;
        }

        // Read before the anchors move and put back last, so that the rectangle keeps its size
        // whatever the new anchors do to it.
        var size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Lerp(rect.AnchorMin, point, axes), Vector2.Lerp(rect.AnchorMax, point, axes));
        // An anchored axis goes to 0, because the pivot now lies on the anchor itself; the other
        // is multiplied by 1 and keeps its value.
        rect.AnchoredPosition *= Vector2.One - axes;
        rect.Size = size;
    }

    /// <summary>A copy of a rectangle's layout values.</summary>
    public sealed class RectValueInfo
    {
        public Vector2 anchoredPosition, anchorMax, anchorMin, offsetMax, offsetMin, pivot, rectSize, sizeDelta, inParentAnchor;
        public Vector3 anchoredPosition3D;
        public Rect rect;

        public void GetValueInfo(UiRect? item)
        {
            // The values of the last rectangle remain when there is none to read.
            if (!item.Exists())
                return;

            (anchoredPosition, anchoredPosition3D, pivot) = (item.AnchoredPosition, item.AnchoredPosition3D, item.Pivot);
            (anchorMin, anchorMax, offsetMin, offsetMax) = (item.AnchorMin, item.AnchorMax, item.OffsetMin, item.OffsetMax);
            (rect, rectSize, sizeDelta, inParentAnchor) = (item.Local, item.Size, item.ExtraSize, CaculateInParentAnchor(item));
        }
    }
}
