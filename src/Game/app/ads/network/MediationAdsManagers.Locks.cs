/*
 * Lets several objects keep the banner off the screen at once, through one list on the shared
 * manager. LockBanner and UnLockBanner change the list; the checks read it.
 */
namespace MorningRoute.Game;

public sealed partial class MediationAdsManagers
{
    /// <summary>The objects that hold the banner hidden. It is still wanted meanwhile, and returns when the last lets go.</summary>
    public List<SceneObject> lockBannerItems = [];

    public static bool HasLockByItems() => Instance.CheckIsLockBanner();

    public static bool IsWaitingBySpecialItem(SceneObject? item) => isBannerWantShowNow && Instance.CheckIsOnlyLockBySpecialItem(item);

    public static void LockBanner(SceneObject item)
    {
        if (Instance.lockBannerItems.Contains(item))
            return;
        AdvertNetwork.Banner.Hide();
        Instance.lockBannerItems.Add(item);
    }

    public static void UnLockBanner(SceneObject item)
    {
        // Uses the field, not Instance, so that a late release does not make a manager. Remove is
        // tested before isBannerWantShowNow because the holder must leave the list even while no
        // banner is wanted.
        if (instance.Exists() && instance.lockBannerItems.Remove(item) && isBannerWantShowNow && instance.lockBannerItems.Count == 0)
            instance.ShowBannerAd();
    }

    public bool CheckIsLockBanner()
    {
        // Holders destroyed without a release are dropped first; otherwise they would still count
        // as locks.
        lockBannerItems.RemoveAll(item => !item.Exists());
        return lockBannerItems.Count > 0;
    }

    public bool CheckIsOnlyLockBySpecialItem(SceneObject? item) => item.Exists() && lockBannerItems is [var only] && only == item;

    private void HideIfLocked()
    {
        if (CheckIsLockBanner())
            AdvertNetwork.Banner.Hide();
    }
}
