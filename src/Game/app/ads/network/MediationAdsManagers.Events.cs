using static MorningRoute.Platform.Adverts.AdvertEvent;

namespace MorningRoute.Game;

public sealed partial class MediationAdsManagers
{
    private static string LoadFailure(AdvertReport report) => $", code: {report.Number}, description : {report.Text}";

    private static string ShowFailure(AdvertReport report) => $", code :  {report.Number}, description : {report.Text}";

    private void ListenToBanner()
    {
        On(BannerLoaded, "BannerAdLoadedEvent:", _ => GetOptionsInfo(preBannerShowOptions), () =>
        {
            bannerLoaded = true;
            HideIfLocked();
        });
        On(BannerLoadFailed, "BannerAdLoadFailedEvent", LoadFailure, () =>
        {
            bannerLoaded = false;
            Refetch(FetchBannerAd);
        });
        On(BannerClicked, "BannerAdClickedEvent");
        On(BannerScreenPresented, "BannerAdScreenPresentedEvent");
        On(BannerScreenDismissed, "BannerAdScreenDismissedEvent");
        On(BannerLeftApplication, "BannerAdLeftApplicationEvent");
    }

    private void ListenToInterstitial()
    {
        On(InterstitialReady, "InterstitialAdReadyEvent");
        On(InterstitialShown, "InterstitialAdShowSucceededEvent");
        On(InterstitialShowFailed, "InterstitialAdShowFailEvent", ShowFailure, FetchIntrstitialAd);
        On(InterstitialClicked, "InterstitialAdClickedEvent");
        On(InterstitialLoadFailed, "InterstitialAdLoadFailedEvent", LoadFailure, () => Refetch(FetchIntrstitialAd));
        On(InterstitialOpened, "InterstitialAdOpenedEvent");
        On(InterstitialClosed, "InterstitialAdClosedEvent", then: FetchIntrstitialAd);
        On(InterstitialRewarded, "InterstitialAdRewardedEvent");
    }

    private void ListenToVideo()
    {
        On(VideoRewarded, "RewardedVideoAdRewardedEvent", report => $", amount = {report.Number} name = {report.Text}",
            CompleteRewardVideo);
        On(VideoShowFailed, "RewardedVideoAdShowFailedEvent", ShowFailure);
        On(VideoClicked, "RewardedVideoAdClickedEvent", report => $", name = {report.Text}");
        On(VideoOpened, "RewardedVideoAdOpenedEvent");
        On(VideoClosed, "RewardedVideoAdClosedEvent");
        On(VideoAvailabilityChanged, "RewardedVideoAvailabilityChangedEvent", report => $", value = {report.IsAvailable}");
        On(VideoStarted, "RewardedVideoAdStartedEvent");
        On(VideoEnded, "RewardedVideoAdEndedEvent");
    }

    private void On(AdvertEvent happening, string name, Func<AdvertReport, string>? details = null, Action? then = null) =>
        AdvertNetwork.Listen(happening, report =>
        {
            Append(name + details?.Invoke(report));
            then?.Invoke();
        });

    private void Refetch(Action fetch)
    {
        if (autoRefetchWhileFetchFail)
            fetch();
    }
}
