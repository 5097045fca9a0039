/*
 * Matches the network's banner to what screens ask for. The static isBannerWantShowNow holds the
 * wish, bannerLoaded is set by the network's load events, and preBannerShowOptions remembers the
 * placement last requested. ShowBannerAd displays a loaded banner with equal options, or has
 * ReloadBanner clear it and load another. Locks by items are tested apart from the wish, so a
 * locked banner can still be wanted.
 */
using TovrinSystem;

namespace MorningRoute.Game;

public sealed partial class MediationAdsManagers
{
    private static bool isBannerWantShowNow;
    private static bool bannerLoaded;

    private static BannerShowOptions preBannerShowOptions => field ??= new();

    public static BannerPosition preBannerPosition => preBannerShowOptions.Position;

    public static TovrinBannerType preBannerSize => preBannerShowOptions.Size;

    public static string GetOptionsInfo(BannerShowOptions options) => $"{options.Position},{options.Size}";

    public static bool IsBannerAdReady(BannerShowOptions options) => Instance.Exists() && bannerLoaded && options == preBannerShowOptions;

    public static bool IsBannerAdReady() => IsBannerAdReady(preBannerShowOptions);

    public static bool IsWantShowShowBanner() => isBannerWantShowNow;

    /// <summary>
    /// Waiting and showing differ only in whether the banner is ready. Both are false while an item
    /// holds a lock or no banner is wanted.
    /// </summary>
    public static bool IsWaitingLoadingBanner() => isBannerWantShowNow && !IsBannerAdReady() && !HasLockByItems();

    public static bool IsInShowingBanner() => isBannerWantShowNow && IsBannerAdReady() && !HasLockByItems();

    public void LoadBanner(BannerShowOptions? options, bool hide)
    {
        // Loading goes through ShowBannerAd, which sets the wish. With hide set, HideBannerAd
        // withdraws it at once, so the load goes on for a banner that is not wanted on the screen
        // yet.
        ShowBannerAd(options);
        if (hide)
            HideBannerAd();
    }

    /// <summary>Displays the loaded banner if it has these options (by default the last ones), and otherwise replaces it.</summary>
    public void ShowBannerAd(BannerShowOptions? options = null)
    {
        isBannerWantShowNow = true;
        options ??= preBannerShowOptions;
        Append($"Show Banner Ad:{GetOptionsInfo(options)}");
        if (bannerLoaded && options == preBannerShowOptions)
            AdvertNetwork.Banner.Display();
        else
            ReloadBanner(options);
        HideIfLocked();
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        Append("HideBannerAd:");
        AdvertNetwork.Banner.Hide();
    }

    public void DestroyBannerAd()
    {
        Append("DestroyBannerAd:");
        isBannerWantShowNow = bannerLoaded = false;
        AdvertNetwork.Banner.Clear();
    }

    /// <summary>Loads a banner without changing whether one is wanted on the screen.</summary>
    public void FetchBannerAd()
    {
        Append("Fetch FetchBannerAd");
        // ShowBannerAd will set the wish to true, so passing its negation restores it: if it was
        // false, hide is true and HideBannerAd puts false back.
        if (!IsBannerAdReady())
            LoadBanner(preBannerShowOptions, hide: !isBannerWantShowNow);
    }

    private void ReloadBanner(BannerShowOptions options)
    {
        Append($"DestroyBannerAd To Reload:Banner Loaded {bannerLoaded} --> PreOption :{GetOptionsInfo(preBannerShowOptions)}"
            + $" --> now Option {GetOptionsInfo(options)}");
        // The old banner is cleared before the next is loaded. The two values are then copied
        // instead of keeping the caller's object; otherwise a caller editing its own options would
        // change the remembered ones too, and the comparison in ShowBannerAd would see no
        // difference.
        AdvertNetwork.Banner.Clear();
        (preBannerShowOptions.Position, preBannerShowOptions.Size) = (options.Position, options.Size);
        AdvertNetwork.Banner.Load(options.GetBannerSize(), options.Position);
    }
}
