namespace MorningRoute.Game;

/// <summary>Makes a dot for each page of a selector, and lights that of the current page.</summary>
public sealed class PagePoint1 : Component
{
    // Leaves the selector's owner time to count its pages.
    private const float CreateDelay = 0.1f;

    [Required] public PageSelect selector = null!;
    public Picture? choosePoint, noChoosePoint;

    // The place of the first dot, and the step to the next.
    public Vector2 positionOffset;
    public float xDistance = 10, yDistance;

    public bool freashPositionInRuntime;

    public List<UiImage> points { get; } = [];

    public void Creat()
    {
        points.ForEach(dot => dot.Owner.Destroy());
        points.Clear();
        for (var i = 0; i < selector.maxPage; i++)
        {
            var dot = Owner.AddChild($"point{i}");
            dot.UseRect().Size = Vector2.Zero;
            points.Add(dot.Add<UiImage>());
        }

        FreashPosition();
    }

    public void FreashPosition()
    {
        for (var i = 0; i < points.Count; i++)
            points[i].Rect.AnchoredPosition = positionOffset + new Vector2(xDistance, yDistance) * i;
    }

    public void FreashPoint()
    {
        for (var i = 0; i < points.Count; i++)
        {
            points[i].Picture = i == selector.nowPage ? choosePoint : noChoosePoint;
            points[i].SetNativeSize();
        }
    }

    protected override void Start() => CallAfter(nameof(Creat), CreateDelay);

    protected override void Update()
    {
        if (freashPositionInRuntime)
            FreashPosition();
        FreashPoint();
    }
}
