namespace MorningRoute.Game;

public sealed partial class MiniMap : IPressHandler
{
    private const float MoveSeconds = 0.5f;
    private static readonly Vector2 OpenSize = new(600, 350), OpenPosition = new(400, -240);
    private static readonly Vector2 Middle = new(0.5f), TopRight = Vector2.One;

    /// <summary>Pans the big map.</summary>
    [Required] public UiScrollView drager = null!;
    [Required] public UiButton closeButton = null!;

    /// <summary>Shown only while the big map is open, and only while it is closed.</summary>
    [Required] public SceneObject closePanel = null!, openButton = null!;

    /// <summary>A screen's worth of room round the panel. It slides from the corner to the middle as the map opens.</summary>
    [Required] public UiRect stage = null!;

    public UiImage? mapBg;
    public Picture? mapCloseStateBg, mapOpenStateBg;

    /// <summary>Freezes the game while the big map is open.</summary>
    public bool setTimeScale;
    public bool isOpen;

    public UiRect rectTransform = null!;

    /// <summary>Its place and size in the corner.</summary>
    public Vector2 oldPos, oldSize;

    public void OpenBigMap()
    {
        SetOpen(true);
        MovePanel(OpenSize, OpenPosition, Middle, realTime: false).Then(OpenOver);
    }

    public void OpenOver()
    {
        followPlayer = false;
        closeButton.Owner.SetActive(true);
        if (setTimeScale)
            TimeManager.scale = 0;
    }

    public void CloseBigMap()
    {
        SetOpen(false);

        // In real time: a pause at once stops game time, and would leave the map large over the buttons.
        MovePanel(oldSize, oldPos, TopRight, realTime: true);
        followPlayer = true;
        closeButton.Owner.SetActive(false);
        TimeManager.scale = 1;
    }

    public void OnClose() => CloseBigMap();

    public void FreshMapBg() => mapBg.OrNull()?.Picture = isOpen ? mapOpenStateBg : mapCloseStateBg;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!isOpen)
            OpenBigMap();
    }

    protected override void Wake()
    {
        (single, rectTransform) = (this, Owner.Rect);
        (oldPos, oldSize) = (rectTransform.AnchoredPosition, rectTransform.ExtraSize);
        drager.IsEnabled = false;
        closeButton.Clicked.Add(OnClose);
        closeButton.Owner.SetActive(false);
    }

    protected override void Start()
    {
        MeasureRange();
        closePanel.SetActive(false);
    }

    // Hidden for a cutscene while it opens, it would go on to freeze the game with no button to close it.
    protected override void Disabled()
    {
        if (isOpen && followPlayer)
            CloseBigMap();
    }

    private void SetOpen(bool open)
    {
        closePanel.SetActive(open);
        openButton.SetActive(!open);
        (isOpen, drager.IsEnabled, isAngleFollowPlayer) = (open, open, !open);
        (map.AnchoredPosition, center.AnchoredPosition, center.LocalEuler) = (Vector2.Zero, Vector2.Zero, Vector3.Zero);
    }

    private Tween MovePanel(Vector2 size, Vector2 position, Vector2 anchor, bool realTime)
    {
        // An opening that is cut short must not go on to freeze the game.
        Tween.KillAll(rectTransform);
        Tween.Value(rectTransform, () => stage.Pivot, at => stage.AnchorMin = stage.AnchorMax = stage.Pivot = at, anchor, MoveSeconds)
            .OnRealTime(realTime);
        rectTransform.TweenSize(size, MoveSeconds).OnRealTime(realTime);
        return rectTransform.TweenAnchoredPosition(position, MoveSeconds).OnRealTime(realTime);
    }
}
