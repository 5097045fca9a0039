/*
 * Sizes and anchors the strip from a preset chosen by the banner's type and the window's shape.
 * Load gets the banner from Display and hands type and position to SetToTargetLayout, which stores
 * them and calls FreshLayout. Readiness and the game to show are asked of the manager.
 */
namespace TovrinSystem;

/// <summary>A promoted game in a strip at the top or the bottom of the screen.</summary>
public sealed class TovrinBanner : TovrinItem
{
    public TovrinBannerType nowType;
    public TovrinBannerPosition nowPosition;
    public List<TovrinBannerSizePreset> bannerSizeLandscapePreset = [], bannerSizePortraitPreset = [];

    private UiCanvas? _scaler;

    public UiCanvas? scaler => _scaler ??= Owner.GetInParents<UiCanvas>();

    /// <summary>
    /// Chosen anew at each read, so a turned window takes effect at the next FreshLayout.
    /// </summary>
    public List<TovrinBannerSizePreset> bannerSizePreset =>
        TovrinCanvasOrientation.screenOrientation == ScreenOrientation.Portrait ? bannerSizePortraitPreset : bannerSizeLandscapePreset;

    public static void Load(ref TovrinBanner? banner, TovrinBannerType type, TovrinBannerPosition position) =>
        Display(ref banner).SetToTargetLayout(type, position);

    public override bool IsTovrinInfoReady() => Manager.IsTovrinBannerReady();

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => Manager.GetTovrinBannerInfo(true, cullItem);

    public void SetToTargetLayout(TovrinBannerType type, TovrinBannerPosition position)
    {
        (nowType, nowPosition) = (type, position);
        FreshLayout();
    }

    public void FreshLayout()
    {
        TovrinDebug.Log($"Type {nowType}, Position {nowPosition}", Owner);
        // Without a preset or a canvas the strip keeps its former size and place, though nowType
        // and nowPosition have already changed.
        if (TovrinBannerSizePreset.GetSizePreset(bannerSizePreset, nowType) is not { } preset || scaler is null)
        {
            TovrinDebug.PrintMessage($"Not Such Type Banner:{nowType}");
            return;
        }

        var size = preset.GetBannerSize(scaler.ReferenceSize.X);
        TovrinDebug.Log($"{Owner.Name} -> banner size :{size}");
        var isAtTop = nowPosition == TovrinBannerPosition.Top;
        var strip = detailItem.rectTransform;
        strip.Pivot = new Vector2(0.5f);
        strip.AnchorMin = strip.AnchorMax = new Vector2(0.5f, isAtTop ? 1 : 0);
        strip.Size = size;
        // The pivot is the strip's centre and the anchor lies on the screen's edge, so half the
        // height moves it just inside: a height of 100 gives -50 at the top and 50 at the bottom.
        strip.AnchoredPosition = new Vector2(0, isAtTop ? -size.Y / 2 : size.Y / 2);
    }

    /// <summary>The size of one type of banner.</summary>
    public sealed class TovrinBannerSizePreset
    {
        public TovrinBannerType type = TovrinBannerType.Banner;

        /// <summary>The width as a share of the canvas's.</summary>
        public float lengthRation = 0.6f;

        public float heightPreset = 100;

        /// <summary>
        /// The first preset of a type wins, and null means there is none.
        /// </summary>
        public static TovrinBannerSizePreset? GetSizePreset(List<TovrinBannerSizePreset> list, TovrinBannerType type) =>
            list.Find(preset => preset.type == type);

        /// <summary>
        /// The canvas width loses its fraction before the share is taken: 0.6 of 1080.9 gives 648.
        /// </summary>
        public Vector2 GetBannerSize(float canvasWidth) => new(lengthRation * (int)canvasWidth, heightPreset);
    }
}
