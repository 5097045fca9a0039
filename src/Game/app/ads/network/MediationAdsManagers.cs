/*
 * Wraps the advert network behind one claimed component. Wake sets the network up through
 * InitMediation and then asks for the first interstitial and banner; the show methods serve later
 * requests. A reward travels in two steps: ShowRewardAd stores the callback, and
 * CompleteRewardVideo takes it out and runs it. Append is the common path for log lines.
 */
namespace MorningRoute.Game;

/// <summary>
/// The game's only user of the advert network. It keeps an interstitial on its way, reuses one banner and relays rewards.
/// </summary>
public sealed partial class MediationAdsManagers : Component
{
    private static MediationAdsManagers? instance;
    private static bool firstInit = true;

    [Required] public Template mediationEventsTemplate = null!;
    public string appKey = "";
    public bool autoRefetchWhileFetchFail = true;
    public bool showDebugLog = true;

    private bool inited;
    private Action? rewardVideoCompleteCallBack;

    /// <summary>Further receivers of every log line.</summary>
    public event Action<string>? additionLogInfo;

    /// <summary>Made on first use, and never again: after its destruction at quit this is the destroyed one.</summary>
    public static MediationAdsManagers Instance => Service.FindOrMakeOnce(ref instance, ref firstInit);

    /// <summary>
    /// After quit Instance returns a destroyed object, so Exists is tested before the network is
    /// asked.
    /// </summary>
    public static bool IsInterstitialAdReady() => Instance.Exists() && AdvertNetwork.Interstitial.IsReady;

    public static bool IsRewardAdReady() => Instance.Exists() && AdvertNetwork.Video.IsReady;

    public void FetchAds()
    {
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    public void FetchIntrstitialAd()
    {
        Append("Fetch IntrstitialAd");
        AdvertNetwork.Interstitial.Load();
    }

    /// <summary>
    /// When no interstitial is ready, this call shows nothing and only starts a load, so that a
    /// later call can succeed.
    /// </summary>
    public void ShowInterstitialAds()
    {
        Append("ShowInterstitialAds");
        if (IsInterstitialAdReady())
            AdvertNetwork.Interstitial.Show();
        else
            FetchIntrstitialAd();
    }

    public void ShowInterstitialHouseAd() => Append("ShowInterstitialHouseAd");

    /// <param name="isAskedFor">False when the video stands in for an interstitial, which the network caps.</param>
    public void ShowRewardAd(Action rewardCallback, bool isAskedFor = true)
    {
        // Stored before the video starts, because completion finds its callback only here. A
        // second request replaces the callback of the first.
        rewardVideoCompleteCallBack = rewardCallback;
        Append($"ShowRewardVideo : {IsRewardAdReady()}");
        if (IsRewardAdReady())
            AdvertNetwork.Video.Show(isAskedFor);
    }

    public void CompleteRewardVideo()
    {
        Append("ShowRewardVideo : Complete  ");
        // Exchange empties the field before the callback runs, so a repeated completion does not
        // pay twice, and a callback that asks for another video keeps its newly stored one.
        Interlocked.Exchange(ref rewardVideoCompleteCallBack, null)?.Invoke();
    }

    public void validateIntegration()
    {
        Append(nameof(AdvertNetwork.CheckIntegration));
        AdvertNetwork.CheckIntegration();
    }

    public void Append(string text)
    {
        // With showDebugLog off, the event's receivers get nothing either.
        if (!showDebugLog)
            return;
        // At time 12 the text "Fetch IntrstitialAd" gives "MediationAdsManagers.Fetch
        // IntrstitialAd --> Time:12".
        var line = $"{nameof(MediationAdsManagers)}.{text} --> Time:{Clock.RealTime}";
        Log.Info(line);
        additionLogInfo?.Invoke(line);
    }

    protected override void Wake()
    {
        InitMediation();
        FetchAds();
    }

    protected override void ApplicationPaused(bool paused)
    {
        Append($"Application paused: {paused}");
        AdvertNetwork.IsPaused = paused;
    }

    private void InitMediation()
    {
        // A component that has already run this, or that fails to claim the shared field, destroys
        // its owner and does not initialise the network again.
        if (inited || !Service.Claim(ref instance, this))
        {
            Owner.Destroy();
            return;
        }
        (inited, firstInit) = (true, false);
        mediationEventsTemplate.Instantiate(Owner);
        AdvertNetwork.ReportsRewards = true;
        Append($"Runtime {Environment.Version}");
        Append("Initialising the advert network");
        AdvertNetwork.Initialise(appKey, "rewardedvideo", "interstitial", "banner");
        ListenToBanner();
        ListenToInterstitial();
        ListenToVideo();
        if (showDebugLog)
            AdvertNetwork.Traces = true;
    }
}
