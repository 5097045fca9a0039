namespace MorningRoute.Game;

/// <summary>
/// Replaces a scrollbar's handle by a copy that centres itself on the pointer, and widens the area that takes the pointer.
/// </summary>
public sealed class ScrollbarAdjust : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    public UiScrollbar? scrollbar;
    public UiRect? scrollBarRect;

    /// <summary>For scenes to set; the scrollbar itself moves the view.</summary>
    public UiScrollView? scrollView;

    /// <summary>How many times thicker than the bar the area is that takes the pointer.</summary>
    public float expandScrollBarAreaValue = 1;

    // Copied from the handle at the start, unless they are given.
    public UiRect? targetCloneHandle;
    public UiRect? expandArea;

    private UiRect? handle;
    private Vector2 targetAnchorPosition;
    private bool drag;

    private int Axis => scrollbar!.IsVertical ? 1 : 0;

    /// <summary>How far the copy can go from one end to the other.</summary>
    private float Travel => scrollBarRect!.Size[Axis] * (1 - scrollbar!.Size);

    private float Sign => scrollbar!.Direction is BarDirection.RightToLeft or BarDirection.TopToBottom ? -1 : 1;

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer, dragging: true);

    public void OnDrag(PointerEvent pointer) => Follow(pointer, drag);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer, drag);

    public void OnPointerUp(PointerEvent pointer) => Follow(pointer, dragging: false);

    /// <summary>A hook that scenes may bind; the scrollbar itself moves the view.</summary>
    public void UpDateScrollView()
    {
    }

    protected override void Start()
    {
        handle = scrollbar?.Handle;
        if (!scrollbar.Exists() || !handle.Exists() || !scrollBarRect.Exists())
            return;

        if (!expandArea.Exists())
        {
            expandArea = Copy(handle, "ExpandScrollArea");
            expandArea.Get<UiImage>()?.Colour = Colour.White.WithAlpha(0);
        }

        targetCloneHandle ??= Copy(handle, "ShownHandle");
        scrollbar.Image = targetCloneHandle.Get<UiImage>();
        handle.Get<UiImage>()?.IsEnabled = false;
        Centre(expandArea, new Vector2(expandScrollBarAreaValue).WithElement(Axis, 1));
        expandArea.AnchoredPosition = Vector2.Zero;
    }

    protected override void Update()
    {
        if (!targetCloneHandle.Exists() || !scrollbar.Exists() || !scrollBarRect.Exists())
        {
            IsEnabled = false;
            return;
        }

        Centre(targetCloneHandle, Vector2.One.WithElement(Axis, scrollbar.Size));
        targetAnchorPosition = targetCloneHandle.AnchoredPosition;
        if (!drag)
            targetCloneHandle.AnchoredPosition = targetAnchorPosition.WithElement(Axis, Sign * (scrollbar.Value - 0.5f) * Travel);
        else if (Travel > 0)
            scrollbar.Value = Sign * targetAnchorPosition[Axis] / Travel + 0.5f;
    }

    private static UiRect Copy(UiRect handle, string name)
    {
        var copy = World.Instantiate(handle.Owner, handle.Owner.Parent);
        copy.Name = name;
        return copy.Rect;
    }

    private void Centre(UiRect part, Vector2 shareOfBar)
    {
        part.AnchorMin = part.AnchorMax = part.Pivot = new Vector2(0.5f);
        (part.LocalEuler, part.LocalScale, part.ExtraSize) = (Vector3.Zero, Vector3.One, scrollBarRect!.Size * shareOfBar);
    }

    private void Follow(PointerEvent pointer, bool dragging)
    {
        drag = dragging;
        if (!targetCloneHandle.Exists())
            return;

        targetCloneHandle.Position = new Vector3(pointer.Position, 0);
        var offset = Math.Clamp(targetCloneHandle.AnchoredPosition[Axis], -Travel / 2, Travel / 2);
        targetCloneHandle.AnchoredPosition = Vector2.Zero.WithElement(Axis, offset);
    }
}
