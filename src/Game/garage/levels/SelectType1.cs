namespace MorningRoute.Game;

/// <summary>Lets pages be dragged, flicked or wheeled past, and glides to the current one.</summary>
public sealed class SelectType1 : PageSelect, IDragHandler, IPressHandler, IReleaseHandler, IWheelHandler
{
    private const float ReferenceWidth = 800;

    /// <summary>What moves. Later pages lie at lower positions of it.</summary>
    [Required] public UiRect pageArea = null!;

    public float pageDistance = 1280;
    public bool moveX = true, moveY;

    /// <summary>Keep a drag between the first page and the last.</summary>
    public bool fixLimit;

    /// <summary>Units moved for each pixel dragged, on a screen 800 wide.</summary>
    public float moveScale = 3;

    /// <summary>The rate of the glide, per second.</summary>
    public float moveSpeed = 5;

    /// <summary>A drag whose last step is longer, in pixels, is a flick.</summary>
    public float movePageByDragSpeed = 50;

    private Vector2 vec, oldAnchoredPosition;
    private int oldPage;
    private float screenScale;

    public bool draging { get; private set; }

    private Vector2 Axes => new(moveX ? 1 : 0, moveY ? 1 : 0);

    /// <summary>From the position of page 0.</summary>
    private Vector2 Offset
    {
        get => pageArea.AnchoredPosition - oldAnchoredPosition;
        set => pageArea.AnchoredPosition = oldAnchoredPosition + value;
    }

    public void OnPointerDown(PointerEvent pointer) => oldPage = nowPage;

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    // A press on a button of a page goes to that button, so only its drag is heard here.
    public void OnBeginDrag(PointerEvent pointer) => oldPage = nowPage;

    public void OnDrag(PointerEvent pointer)
    {
        TurnTo(moveX || moveY ? -(int)MathF.Round((moveY ? Offset.Y : Offset.X) / pageDistance) : nowPage);
        Offset += pointer.Delta * moveScale * screenScale * Axes;
        if (fixLimit)
            Offset = Vector2.Min(Vector2.Max(Offset, -pageDistance * (maxPage - 1) * Axes), Vector2.Zero);
        (draging, vec) = (pointer.IsDragging, pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        draging = false;
        if (nowPage == oldPage)
            TurnBy(PagesFlicked(vec.X * Axes.X) + PagesFlicked(vec.Y * Axes.Y));
    }

    public void OnWheel(float notches) => TurnBy(-MathF.Sign(notches));

    protected override void Wake() => (screenScale, oldAnchoredPosition) = (ReferenceWidth / Screen.Width, pageArea.AnchoredPosition);

    protected override void Update()
    {
        if (!draging && (moveX || moveY))
            Offset = Vector2.Lerp(Offset, -nowPage * pageDistance * Axes, Scalar.Clamp01(moveSpeed * Clock.Delta));
    }

    private int PagesFlicked(float step) => MathF.Abs(step) > movePageByDragSpeed ? -MathF.Sign(step) : 0;
}
