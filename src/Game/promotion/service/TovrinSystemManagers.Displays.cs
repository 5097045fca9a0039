/*
 * Puts the promotion views on screen and opens store pages. Showing an interstitial goes through
 * the readiness check of its kind, then TovrinItem fills the matching field by ref. The showing
 * properties read those same fields, and ResetDisplays hands them to TovrinItem.Destroy together
 * with the banner's state.
 */
namespace TovrinSystem;

// The two interstitials, the more-games window and the store pages.
public sealed partial class TovrinSystemManagers
{
    private TovrinInterstital? currentTovrinInterstital;
    private TovrinFullScreenInterstital? currentTovrinFullScreenInterstital;
    private TovrinMoregames? currentTovrinMoregames;

    public bool InShowingTovrinMoregames => IsInDisplaying(currentTovrinMoregames);

    public bool InShowingInterstitalTypeTovrinItem =>
        IsInDisplaying(currentTovrinInterstital) || IsInDisplaying(currentTovrinFullScreenInterstital);

    /// <summary>
    /// Existence is tested first because the owner is read next. A view that is there but inactive
    /// counts as not showing.
    /// </summary>
    public static bool IsInDisplaying<T>(T? item) where T : Component => item.Exists() && item.Owner.IsActiveSelf;

    public void ShowInterstitialAds()
    {
        // The check does more than read: with promotion enabled and no game ready, it looks
        // through the candidates and may start their downloads. A call that shows nothing can thus
        // prepare a later one.
        var isReady = IsTovrinInterstitialReady();
        TovrinDebug.Log($"enableTovrin{enableTovrin} --> IsTovrinInterstitialReady:{isReady}");
        if (isReady)
            TovrinItem.Display(ref currentTovrinInterstital);
    }

    public void ShowFullScreenInterstitialAds()
    {
        var isReady = IsTovrinFullScreenInterstitialReady();
        TovrinDebug.Log($"enableTovrin{enableTovrin} --> IsTovrinFullScreenInterstitialReady:{isReady}");
        if (isReady)
            TovrinItem.Display(ref currentTovrinFullScreenInterstital);
    }

    /// <summary>Opens the publisher's store page, or else the more-games window.</summary>
    public bool OpenTovrinMoreGames(bool isPublisher)
    {
        // The publisher branch leaves the window alone, so its result speaks for the store page
        // and the other for the window.
        var result = isPublisher
            ? TovrinPlatForm.OpenMarketPage(tovrinFlag.account_url)
            : TovrinItem.CheckAndCreate(ref currentTovrinMoregames).Exists();
        TovrinDebug.Log($"Open Tovrin MoreGames : isPublisher{isPublisher} -> result :{result}");
        return result;
    }

    public bool OpenGameMarketPage() => TovrinPlatForm.OpenMarketPage(tovrinFlag.game_url);

    private void ResetDisplays()
    {
        DestroyBannerAd();
        TovrinItem.Destroy(ref currentTovrinInterstital);
        TovrinItem.Destroy(ref currentTovrinFullScreenInterstital);
        TovrinItem.Destroy(ref currentTovrinMoregames);
        lockBannerItems.Clear();
        preBannerShowOptions = new();
    }
}
