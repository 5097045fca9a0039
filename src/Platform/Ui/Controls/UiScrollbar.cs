namespace MorningRoute.Platform.Ui;

/// <summary>The way in which a scrollbar's handle moves as its value grows.</summary>
public enum BarDirection
{
    LeftToRight, RightToLeft, BottomToTop, TopToBottom,
}

/// <summary>A handle that is dragged along its parent. Without a scroll view to size the handle, it is a slider.</summary>
public sealed class UiScrollbar : UiControl, IDragHandler, IArranger
{
    // Where the pointer holds the handle, from its middle, as a share of the track.
    private float grip;

    public UiScrollbar() => Swell = 0;

    [Authored]
    public UiRect? Handle { get; set; }

    [Authored]
    public BarDirection Direction { get; set; }

    [Authored]
    public float Value
    {
        get;
        set
        {
            var before = field;
            field = value > 0 ? MathF.Min(value, 1) : 0;
            if (IsAwake && field != before)
                Changed.Raise(field);
        }
    }

    /// <summary>The handle's share of the track.</summary>
    [Authored]
    public float Size { get; set => field = Scalar.Clamp01(value); } = 0.2f;

    [Authored]
    public Signal<float> Changed { get; set; } = new();

    public bool IsVertical => Direction >= BarDirection.BottomToTop;

    private int Axis => IsVertical ? 1 : 0;

    private float HandleStart => Oriented(Value) * (1 - Size);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = ShareOfTrack(pointer) - HandleStart - Size / 2;
        if (MathF.Abs(grip) > Size / 2)
            grip = 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Size < 1)
            Value = Oriented((ShareOfTrack(pointer) - grip - Size / 2) / (1 - Size));
    }

    void IArranger.AfterChildren()
    {
        Vector2 from = Vector2.Zero.WithElement(Axis, HandleStart), to = Vector2.One.WithElement(Axis, HandleStart + Size);
        if (Handle.Exists() && (Handle.AnchorMin, Handle.AnchorMax) != (from, to))
            (Handle.AnchorMin, Handle.AnchorMax) = (from, to);
    }

    private float Oriented(float share) => Direction is BarDirection.RightToLeft or BarDirection.TopToBottom ? 1 - share : share;

    private float ShareOfTrack(PointerEvent pointer)
    {
        var track = (Handle.OrNull()?.Owner.Parent ?? Owner).Rect;
        return ((pointer.In(track) - track.Local.Min) / track.Size)[Axis];
    }
}
