using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>
/// The one object through which screens ask for adverts and for the maker's pages. It brings up the other advert services.
/// </summary>
public sealed partial class SDKManager : Component
{
    private const string BannerSwitch = "IsPoltraSDKBannerOpen";
    private const string InterstitialSwitch = "IsPoltraSDKInterstitialOpen";

    private static SDKManager? instance;
    private static bool firstInit = true;

    public bool showHouseAdWhileNoInterstitialAds;
    public bool isBannerOpen = true;
    public bool isInterstitialOpen = true;
    public PublisherInfos? publisherInfos;
    public AppInfos? appInfos;

    private SDKComponent? rewardResultMessTarget;

    /// <summary>Made on first use, and never again: after its destruction at quit this is the destroyed one.</summary>
    public static SDKManager Instance => Service.FindOrMakeOnce(ref instance, ref firstInit);

    private static TovrinSystemManagers Promotion => TovrinSystemManagers.Instance;

    public void Reset() => Owner.Name = nameof(SDKManager);

    public void CloseBannerAllTheTime() => isBannerOpen = Store(BannerSwitch, false);

    public void OpenBannerAllTheTime() => isBannerOpen = Store(BannerSwitch, true);

    public void CloseInterstitialAllTheTime() => isInterstitialOpen = Store(InterstitialSwitch, false);

    public void OpenInterstitialAllTheTime() => isInterstitialOpen = Store(InterstitialSwitch, true);

    public void FreashSDKComponents()
    {
        foreach (var screen in World.FindAll<SDKComponent>())
            screen.FreashData();
    }

    public bool IsRewardAdReady() => MediationAdsManagers.IsRewardAdReady();

    /// <summary>Shows a rewarded video if one is ready. The last request wins: only its target hears of the reward.</summary>
    public void WatchRewardAd(SDKComponent? target)
    {
        rewardResultMessTarget = target;
        MediationAdsManagers.Instance.ShowRewardAd(WatchRewardAdComplete, isAskedFor: target is not null);
    }

    public void WatchRewardAdComplete()
    {
        if (rewardResultMessTarget.Exists())
            rewardResultMessTarget.OnRewardAdCompleted();
        else
            Log.Error($"Null Error rewardResultMessTarget{Clock.Time}");
    }

    protected override void Wake()
    {
        if (!Service.Claim(ref instance, this))
            return;
        firstInit = false;
        isBannerOpen = Preferences.GetInt(BannerSwitch, isBannerOpen ? 1 : 0) != 0;
        isInterstitialOpen = Preferences.GetInt(InterstitialSwitch, isInterstitialOpen ? 1 : 0) != 0;
        AnalyticsSington.Sington();
        _ = MediationAdsManagers.Instance;
        _ = Promotion;
        World.Create(nameof(AppVersionAction)).Add<AppVersionAction>();
    }

    protected override void Update() => CheckTovrinBannerState(specialTovrinBannerOptionBanenr);

    private static bool Store(string key, bool isOpen, [System.Runtime.CompilerServices.CallerMemberName] string operation = "")
    {
        Flags.Write(key, isOpen);
        Log.Info($"{nameof(SDKManager)}.{operation} fired");
        return isOpen;
    }
}
