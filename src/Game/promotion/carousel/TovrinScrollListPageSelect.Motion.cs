namespace TovrinSystem;

// Dragging, flicking and the glide to the page.
public sealed partial class TovrinScrollListPageSelect : IDragHandler
{
    private const float CloseEnough = 0.1f;

    /// <summary>Above 0, the glide has a constant speed: one page in so many seconds.</summary>
    public float forceLinerMoveTime = -1;

    public float smoothTime = 0.2f;
    public int moveOffsetPageDirection = 1, moveOffsetValueDirection = 1;

    /// <summary>A flick is a drag of less than so many seconds and at least so many units.</summary>
    public float quickPageStepDuration = 0.25f, quickPageStepMinOffset = 30;

    private bool dragging;
    private int oldPage;
    private float velocity, moveOffset, oldPagePosition, oldValue, nowPointDownTime, tempTargetValue, startTime;

    public bool inSnapingPosition { get; set; }

    /// <summary>The content's position along its axis.</summary>
    public float Getter => scrollView?.Content?.AnchoredPosition is { } at ? GetValue(at.X, at.Y, scrollView) : 0;

    public float Setter
    {
        set
        {
            if (scrollView?.Content is not { AnchoredPosition: var at } content)
                return;
            SetValue(ref at, scrollView, value);
            content.AnchoredPosition = at;
        }
    }

    public float nowValue
    {
        get
        {
            Init();
            return Getter;
        }
        set
        {
            Init();
            Setter = initOffset + value;
        }
    }

    public static float GetValue(float x, float y, UiScrollView? scrollView) =>
        AxisOf(scrollView) is { } axis ? new Vector2(x, y)[axis] : 0;

    public static void SetValue(ref Vector2 vector, UiScrollView? scrollView, float value)
    {
        if (AxisOf(scrollView) is { } axis)
            vector[axis] = value;
    }

    /// <summary>The pages do not wrap round, so there is only one way to a target.</summary>
    public static float GetNearstTargetValue(float current, float target) => target;

    public float GetMoveOffset() => Getter - oldPagePosition;

    /// <summary>
    /// A drag is heard before anything moves for it, so it is measured from where the content rested at the press, and timed from
    /// when the hand began to move.
    /// </summary>
    public void OnBeginDrag(PointerEvent eventData)
    {
        oldValue = oldPagePosition = nowValue;
        (startTime, oldPage, dragging) = (eventData.StartTime, nowPage, true);
        nowPointDownTime = HeldFor();
    }

    /// <summary>The scroll view moves the content, and the frame's step follows it.</summary>
    public void OnDrag(PointerEvent eventData)
    {
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        (dragging, moveOffset, nowPointDownTime) = (false, GetMoveOffset(), HeldFor());
        if (oldPage == nowPage && nowPointDownTime < quickPageStepDuration && MathF.Abs(moveOffset) >= quickPageStepMinOffset)
            PageStep(pageOffset * moveOffset * moveOffsetPageDirection > 0 ? 1 : -1);
    }

    protected override void Disabled() => dragging = false;

    protected override void Update()
    {
        CheckAndSetMaxPage();
        var current = nowValue;
        tempTargetValue = GetNearstTargetValue(current, NowPageValue());
        inSnapingPosition = dragging || current != tempTargetValue;
        if (inSnapingPosition)
            nowValue = dragging ? FollowDrag() : Glide(current);
    }

    private static int? AxisOf(UiScrollView? view)
    {
        if (view is not null && view.Horizontal == view.Vertical)
            Log.Error($"{view.Owner.Name}->  Error Scroll Direction Config! ->{Clock.RealTime}");
        return view is { Horizontal: true } ? 0 : view is { Vertical: true } ? 1 : null;
    }

    // The unscaled frame times added up since the drag began.
    private float HeldFor() => Clock.RealTime - startTime;

    private float FollowDrag()
    {
        nowPointDownTime = HeldFor();
        moveOffset = GetMoveOffset();
        SetAndClampNowPageIndex(oldPage + moveOffsetPageDirection * GetPageOffset(moveOffset));
        return oldValue + moveOffset * moveOffsetValueDirection;
    }

    private float Glide(float current)
    {
        if (forceLinerMoveTime > 0)
            return Scalar.MoveTowards(current, tempTargetValue, MathF.Abs(pageOffset) / forceLinerMoveTime * Clock.RealDelta);
        return MathF.Abs(current - tempTargetValue) > CloseEnough
            ? Scalar.SmoothDamp(current, tempTargetValue, ref velocity, smoothTime, Clock.RealDelta)
            : tempTargetValue;
    }
}
