/*
 * Keeps one banner and decides whether it shows, from three things: the wanted flag, the list of
 * locking objects and enableTovrin. ShowBannerAd records the wish and the placement, then hides
 * the banner again if a lock or the switch forbids it. LockBanner hides without touching the wish,
 * so UnLockBanner can call ShowBannerAd with the last placement once no lock is left.
 */
namespace TovrinSystem;

// The one promotion banner. It stays wanted while locks hold it back, and returns when the last lets go.
public sealed partial class TovrinSystemManagers
{
    /// <summary>
    /// Static, unlike the locks and the banner, so the wish does not end with the instance.
    /// </summary>
    private static bool isBannerWantShowNow;

    private readonly List<SceneObject> lockBannerItems = [];
    private TovrinBanner? currentTovrinBannerItem;

    /// <summary>The last placement. The advert facade aligns it with the network's banner.</summary>
    public static TovrinBannerShowOptions preBannerShowOptions { get => field ??= new(); private set; }

    public static bool bannerLoaded => Instance.IsTovrinBannerReady();

    public static bool IsInShowingBanner() =>
        isBannerWantShowNow && bannerLoaded && !Instance.CheckIsLockBanner() && Instance.currentTovrinBannerItem.Exists();

    public static bool CompareShowOptions(TovrinBannerShowOptions a, TovrinBannerShowOptions b) => a == b;

    public static void CopyShowOptions(TovrinBannerShowOptions old, TovrinBannerShowOptions value) =>
        (old.Position, old.Size) = (value.Position, value.Size);

    public static string GetOptionsInfo(TovrinBannerShowOptions options) => $"{options.Position},{options.Size}";

    public static void LockBanner(SceneObject item)
    {
        // An object is listed once however often it locks, so a single unlock releases it.
        if (!instance.Exists() || instance.lockBannerItems.Contains(item))
            return;

        TovrinItem.Hide(instance.currentTovrinBannerItem);
        instance.lockBannerItems.Add(item);
    }

    public static void UnLockBanner(SceneObject item)
    {
        // Remove comes before the lock check, so the caller's own lock no longer counts; an object
        // that held no lock gets false here and shows nothing.
        if (instance.Exists() && instance.lockBannerItems.Remove(item) && isBannerWantShowNow && !instance.CheckIsLockBanner())
            instance.ShowBannerAd();
    }

    /// <param name="options">Null for the last placement.</param>
    public void ShowBannerAd(TovrinBannerShowOptions? options = null)
    {
        isBannerWantShowNow = true;
        options ??= preBannerShowOptions;
        CopyShowOptions(preBannerShowOptions, options);
        // Loading goes ahead even under a lock, so the banner and its placement are in hand when
        // the lock ends.
        TovrinBanner.Load(ref currentTovrinBannerItem, options.Size, options.Position);
        if (CheckIsLockBanner() || !enableTovrin)
            TovrinItem.Hide(currentTovrinBannerItem);
    }

    public void LoadBanner(TovrinBannerShowOptions? options, bool hide = false)
    {
        // Showing first records the placement and loads; hiding then clears the wish, so a later
        // unlock does not bring the banner up.
        ShowBannerAd(options);
        if (hide)
            HideBannerAd();
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        TovrinItem.Hide(currentTovrinBannerItem);
    }

    public void DestroyBannerAd()
    {
        isBannerWantShowNow = false;
        TovrinItem.Destroy(ref currentTovrinBannerItem);
    }

    public bool CheckIsLockBanner()
    {
        ClearNullLockBannerItems();
        return lockBannerItems.Count > 0;
    }

    /// <summary>
    /// An object destroyed while holding a lock stops counting at the next check.
    /// </summary>
    private void ClearNullLockBannerItems() => lockBannerItems.RemoveAll(static item => !item.Exists());
}
