/*
 * Passes banner requests on to MediationAdsManagers and remembers which object, if any, wants the
 * promotion banner instead. Loading and showing need isBannerOpen, while hiding and destroying do
 * not, so a banner can still be taken down after the switch goes off. SDKBannerAdComponent
 * registers itself here after loading or showing and is removed when it closes.
 */
namespace MorningRoute.Game;

public sealed partial class SDKManager
{
    // The banner component that wants the promotion banner in place of the network's.
    private SceneObject? specialTovrinBannerOptionBanenr;

    /// <summary>
    /// Hides the promotion banner as well, which UnLockBanner does not bring back.
    /// </summary>
    public static void LockBanner(SceneObject item)
    {
        MediationAdsManagers.LockBanner(item);
        Promotion.HideBannerAd();
    }

    public static void UnLockBanner(SceneObject item) => MediationAdsManagers.UnLockBanner(item);

    public bool IsBannerAdReady() => MediationAdsManagers.IsBannerAdReady();

    public bool IsBannerAdReady(BannerShowOptions options) => MediationAdsManagers.IsBannerAdReady(options);

    /// <param name="options">Null for the last placement.</param>
    public void LoadBannerAd(BannerShowOptions? options, bool hide)
    {
        Log.Info($"LoadBannerAd : {isBannerOpen} --> Hide : {hide} --> Time :{Clock.Time}");
        if (isBannerOpen)
            MediationAdsManagers.Instance.LoadBanner(options, hide);
    }

    public void ShowBannerAd(BannerShowOptions? options)
    {
        Log.Info($"ShowBanner : {isBannerOpen}--> Time :{Clock.Time}");
        if (isBannerOpen)
            MediationAdsManagers.Instance.ShowBannerAd(options);
    }

    public void HideBannerAd()
    {
        Log.Info($"HideBannerAd : --> Time :{Clock.Time}");
        // With no manager left there is no banner to hide, and the call does nothing.
        MediationAdsManagers.Instance.OrNull()?.HideBannerAd();
    }

    public void DestroyBannerAd()
    {
        Log.Info($"DestroyBannerAd : --> Time :{Clock.Time}");
        MediationAdsManagers.Instance.DestroyBannerAd();
    }

    public void AddSpecialTovrinBannerOptionComponent(SDKBannerAdComponent target)
    {
        LogSpecial("AddSpecialTovrinBannerOption ", target);
        // There is one place, so the latest component with an option other than None takes it from
        // the one before.
        if (target.tovrinBannerOption != SDKBannerAdComponent.TovrinBannerOption.None)
            specialTovrinBannerOptionBanenr = target.Owner;
    }

    public void RemoveSpecialTovrinBannerOptionComponent(SDKBannerAdComponent target)
    {
        LogSpecial("RemoveSpecialTovrinBannerOption ", target);
        // Only the current holder may clear the place. If A registers and then B, A's closing
        // stops here and B keeps it.
        if (specialTovrinBannerOptionBanenr != target.Owner)
            return;
        UnLockBanner(target.Owner);
        specialTovrinBannerOptionBanenr = null;
    }

    /// <summary>
    /// Called before the field changes, so the name it logs is that of the previous holder.
    /// </summary>
    private void LogSpecial(string change, SDKBannerAdComponent target) => Log.Info(
        $"{change}{target.tovrinBannerOption} --> Pre Special{specialTovrinBannerOptionBanenr.OrNull()?.Name ?? " null"}"
        + $" --> Time {Clock.Time}");
}
