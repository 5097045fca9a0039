namespace MorningRoute.Platform.Ui;

/// <summary>Moves its content inside the content's parent by drag, wheel and scrollbars. It coasts, and its ends are elastic.</summary>
public sealed partial class UiScrollView : Component
{
    private Vector2 reported, shownOnBars;

    [Authored]
    public UiRect? Content { get; set; }

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>When false, the content stops dead at its ends.</summary>
    [Authored]
    public bool Elastic { get; set; } = true;

    /// <summary>When false, the content has no ends: something else brings it to rest.</summary>
    [Authored]
    public bool Bounded { get; set; } = true;

    /// <summary>Whether the content coasts on after a drag.</summary>
    [Authored]
    public bool Inertia { get; set; } = true;

    [Authored]
    public UiScrollbar? HorizontalBar { get; set; }

    [Authored]
    public UiScrollbar? VerticalBar { get; set; }

    /// <summary>Raised with <see cref="Position"/> in a frame in which that changed.</summary>
    [Authored]
    public Signal<Vector2> Changed { get; set; } = new();

    public UiRect Rect => Owner.Rect;

    /// <summary>Which end of the content is in view: 0 its left or bottom, 1 its right or top; beyond while it is stretched.</summary>
    public Vector2 Position
    {
        get => Content.Exists() ? new Vector2(PositionAlong(0), PositionAlong(1)) : Vector2.Zero;
        set
        {
            if (Content.Exists())
                MoveBy(Hidden - value * Slack);
            Stop();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private UiRect View => Content!.Owner.Parent!.Rect;

    private Vector2 ContentSize => Content!.Size * Content.LocalScale.XY();

    // How far the content can travel, and how much of it lies left of and below the view. Content that is smaller than the view
    // counts as grown to the view's size about its pivot.
    private Vector2 Slack => Vector2.Max(ContentSize - View.Size, Vector2.Zero);

    private Vector2 Hidden => View.Local.Min - Content!.LocalPosition.XY() + (View.Size + Slack) * Content.Pivot;

    // The move that would bring the content back within its ends.
    private Vector2 Overshoot => Bounded ? (Hidden - Vector2.Clamp(Hidden, Vector2.Zero, Slack)) * Axes : Vector2.Zero;

    protected override void Start() => shownOnBars = new Vector2(HorizontalBar?.Value ?? 0, VerticalBar?.Value ?? 0);

    protected override void LateUpdate()
    {
        if (!Content.Exists())
            return;
        Coast(Clock.RealDelta);
        Exchange(HorizontalBar, 0);
        Exchange(VerticalBar, 1);
        if (Vector2.DistanceSquared(Position, reported) > 1e-10f)
            Changed.Raise(reported = Position);
    }

    private float PositionAlong(int axis) => Slack[axis] > 0 ? Hidden[axis] / Slack[axis] : axis;

    private void MoveBy(Vector2 step)
    {
        if (step * Axes != Vector2.Zero)
            Content!.AnchoredPosition += step * Axes;
    }

    // A bar whose value is not the one given to it last has been moved, and leads; otherwise it follows.
    private void Exchange(UiScrollbar? bar, int axis)
    {
        if (!bar.Exists())
            return;
        if (bar.Value != shownOnBars[axis])
            Position = Position.WithElement(axis, bar.Value);
        bar.Size = MathF.Max(View.Size[axis] / MathF.Max(ContentSize[axis], 1), 0.08f);
        if (MathF.Abs(bar.Value - PositionAlong(axis)) > 1e-4f)
            bar.Value = PositionAlong(axis);
        shownOnBars[axis] = bar.Value;
    }
}
