namespace MorningRoute.Game;

/// <summary>What the buttons that offer a rewarded advert have in common.</summary>
public static class AdvertRequests
{
    /// <summary>Starts an advert whose reward goes to the target, or tells the player that there is none.</summary>
    public static void WatchAdvertOrTell(this SDKComponent target)
    {
        if (SDKManager.Instance.IsRewardAdReady())
            SDKManager.Instance.WatchRewardAd(target);
        else
            target.TellNoAdvert();
    }

    public static void TellNoAdvert(this SDKComponent asker) =>
        InfoWindowsCtrl.AddInfo(asker.Owner, InfoWindowsCtrl.notAdCheckinternet, isTip: true);
}
