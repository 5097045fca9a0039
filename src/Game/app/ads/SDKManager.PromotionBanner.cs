using TovrinSystem;

namespace MorningRoute.Game;

// The promotion banner stands in for the network's while that one loads, and for as long as a special component holds it back.
public sealed partial class SDKManager
{
    public static void CheckTovrinBannerState(SceneObject? special)
    {
        var isWanted = Instance.isBannerOpen && MediationAdsManagers.IsWantShowShowBanner();
        if (isWanted && (MediationAdsManagers.IsWaitingLoadingBanner() || TakesOverBanner(special)))
        {
            var isInPlace = CheckBannerOptions(
                MediationAdsManagers.preBannerPosition, MediationAdsManagers.preBannerSize, TovrinSystemManagers.preBannerShowOptions);
            if (!(isInPlace && TovrinSystemManagers.IsInShowingBanner()) && Promotion.IsTovrinBannerReady())
                Promotion.ShowBannerAd();
        }
        else if (TovrinSystemManagers.IsInShowingBanner())
        {
            Promotion.HideBannerAd();
        }
    }

    /// <summary>Gives the promotion banner the network banner's placement, and tells whether it had that already.</summary>
    public static bool CheckBannerOptions(BannerPosition position, TovrinBannerType size, TovrinBannerShowOptions options)
    {
        var edge = position == BannerPosition.TOP ? TovrinBannerPosition.Top : TovrinBannerPosition.Botton;
        var isInPlace = options.Position == edge && options.Size == size;
        (options.Position, options.Size) = (edge, size);
        return isInPlace;
    }

    private static bool TakesOverBanner(SceneObject? special)
    {
        if (!special.Exists())
            return false;
        if (!Promotion.IsTovrinBannerReady())
        {
            UnLockBanner(special);
            return false;
        }

        if (!MediationAdsManagers.HasLockByItems())
            LockBanner(special);
        return MediationAdsManagers.IsWaitingBySpecialItem(special);
    }
}
