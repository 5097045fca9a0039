using static MorningRoute.Platform.Adverts.AdvertEvent;

namespace MorningRoute.Platform.Adverts;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}

/// <summary>A standard banner is a small strip; an adaptive one is as wide as the screen.</summary>
public enum BannerSize
{
    Standard,
    Adaptive,
}

/// <summary>A strip at an edge of the screen. It appears when it has loaded, unless it was hidden meanwhile.</summary>
public sealed class BannerSlot() : AdvertSlot("banner", AdvertChoice.All)
{
    private BannerSize size;
    private bool isHidden;
    private SceneObject? view;

    public BannerPosition Position { get; private set; }

    public bool IsShowing => view.Exists() && view.IsActive;

    public void Load(BannerSize bannerSize, BannerPosition position)
    {
        Clear();
        (size, Position, isHidden) = (bannerSize, position, false);
        BeginLoad();
    }

    public void Display() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public override void Clear()
    {
        base.Clear();
        view.OrNull()?.Destroy();
        view = null;
    }

    private protected override void Loaded(bool succeeded)
    {
        if (!succeeded)
        {
            AdvertNetwork.Post(BannerLoadFailed, AdvertFailure.NoFill);
            return;
        }
        view = AdvertDispatcher.Current!.Banner.Instantiate();
        World.KeepAcrossScenes(view);
        var strip = view.GetInChildren<UiButton>()!;
        strip.Clicked.Add(OpenPoster);
        Place(strip.Owner.Rect);
        SetHidden(isHidden);
        AdvertNetwork.Post(BannerLoaded);
    }

    private static void OpenPoster()
    {
        AdvertNetwork.Post(BannerClicked);
        if (PosterScreen.TryOpen(rewardAfter: null, _ => AdvertNetwork.Post(BannerScreenDismissed)))
            AdvertNetwork.Post(BannerScreenPresented);
    }

    // The template shows a standard banner at the bottom.
    private void Place(UiRect strip)
    {
        var (edge, inset) = (Position == BannerPosition.TOP ? 1 : 0, strip.AnchoredPosition.Y);
        var reach = size == BannerSize.Adaptive ? 0.5f : 0;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(0.5f - reach, edge), new(0.5f + reach, edge), new(0.5f, edge));
        strip.AnchoredPosition = new Vector2(0, edge == 1 ? -inset : inset);
        if (size == BannerSize.Adaptive)
            strip.ExtraSize = strip.ExtraSize with { X = -2 * inset };
    }

    private void SetHidden(bool hidden)
    {
        isHidden = hidden;
        view.OrNull()?.SetActive(!hidden);
    }
}
