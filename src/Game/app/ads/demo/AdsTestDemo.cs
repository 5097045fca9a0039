/*
 * Forwards a panel's buttons and toggles to MediationAdsManagers for fetch and log settings, and
 * to the shared SDKManager for banners, interstitials and rewarded videos. Start copies the
 * current settings into the toggles and subscribes Append to the manager's log, so that its
 * messages reach the console; Disabled removes that subscription.
 */
namespace MorningRoute.Game;

/// <summary>A developer's panel that works the advert manager and the facade by hand, and shows their log.</summary>
public sealed class AdsTestDemo : SDKComponent
{
    public ScrollableText? console;
    public MediationAdsManagers? manager;
    public UiToggle? mediationDebugLog;
    public UiToggle? autoRefetch;
    public UiToggle? showHouseadWhileNoAds;

    /// <summary>
    /// Falls back to the shared instance when the field was not assigned, and keeps it there.
    /// Disabled reads the field instead of this property, so it does not bring up a manager merely
    /// to unsubscribe.
    /// </summary>
    private MediationAdsManagers Manager => manager ??= MediationAdsManagers.Instance;

    public void ToggleAutoFetch(bool flag) => Manager.autoRefetchWhileFetchFail = flag;

    public void ToggleShowHouseAdsWhileNoInterstitialAd(bool flag) => SDKManager.Instance.showHouseAdWhileNoInterstitialAds = flag;

    public void ToggleMediationDebug(bool flag)
    {
        // Writes only on a change, and one assignment gives the network's traces and the manager's
        // log the same value.
        if (flag != Manager.showDebugLog)
            AdvertNetwork.Traces = Manager.showDebugLog = flag;
    }

    public void ValidateIntegration() => Manager.validateIntegration();

    public void DisplayBanenrWithoutLoad() => ShowBannerAd();

    public void ShowBannerAd() => SDKManager.Instance.ShowBannerAd(null);

    public void LoadBannerAd(bool hide) => SDKManager.Instance.LoadBannerAd(null, hide);

    public void HideBannerAd() => SDKManager.Instance.HideBannerAd();

    public void DestoryBanner() => SDKManager.Instance.DestroyBannerAd();

    public void FetchAds() => Manager.FetchAds();

    public void ShowInterstitialAd() => SDKManager.Instance.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialAd);

    public void ShowInterstitialHouseAd() => SDKManager.Instance.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);

    /// <summary>
    /// Passing this panel makes it the reward's target, so a completed video arrives at
    /// OnRewardAdCompleted and is written to the console.
    /// </summary>
    public void ShowRewardVideo() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted() => Append("OnRewardAdCompleted");

    /// <summary>
    /// The count is read before the text is added, so with three messages held the new one starts
    /// with "3--&gt; ". Without a console the text is dropped.
    /// </summary>
    public void Append(string text) => console.OrNull()?.Append($"{console!.MessageCount}--> {text}");

    protected override void Start()
    {
        mediationDebugLog?.IsOn = Manager.showDebugLog;
        autoRefetch?.IsOn = Manager.autoRefetchWhileFetchFail;
        showHouseadWhileNoAds?.IsOn = SDKManager.Instance.showHouseAdWhileNoInterstitialAds;
        Manager.additionLogInfo += Append;
    }

    protected override void Disabled() => manager?.additionLogInfo -= Append;
}
