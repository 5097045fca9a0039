/*
 * Connects the advert network's events to the manager's log and state. Each ListenTo method
 * registers the events of one advert kind through On, which logs the event and then runs an
 * optional action. Those actions record whether the banner has loaded, fetch an interstitial after
 * one closes or fails to show, complete a reward, and retry failed loads through Refetch.
 */
using static MorningRoute.Platform.Adverts.AdvertEvent;

namespace MorningRoute.Game;

public sealed partial class MediationAdsManagers
{
    private static string Failure(AdvertReport report) => $"{report.Number}, description : {report.Text}";

    private void ListenToBanner()
    {
        // The details are a function run when the event arrives, so the log gives the options
        // remembered at that moment and not those at registration.
        On(BannerLoaded, "BannerAdLoadedEvent:", _ => GetOptionsInfo(preBannerShowOptions), () =>
        {
            bannerLoaded = true;
            // A lock may have been taken while the banner was loading, so it is checked again on
            // arrival.
            HideIfLocked();
        });
        On(BannerLoadFailed, "BannerAdLoadFailedEvent, code: ", Failure, () =>
        {
            // Must come before the retry: FetchBannerAd loads nothing while IsBannerAdReady is
            // true.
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
        On(InterstitialShowFailed, "InterstitialAdShowFailEvent, code :  ", Failure, FetchIntrstitialAd);
        On(InterstitialClicked, "InterstitialAdClickedEvent");
        // A failed load obeys the retry switch, whereas a failed show or a close fetches the next
        // interstitial regardless of it.
        On(InterstitialLoadFailed, "InterstitialAdLoadFailedEvent, code: ", Failure, () => Refetch(FetchIntrstitialAd));
        On(InterstitialOpened, "InterstitialAdOpenedEvent");
        On(InterstitialClosed, "InterstitialAdClosedEvent", then: FetchIntrstitialAd);
        On(InterstitialRewarded, "InterstitialAdRewardedEvent");
    }

    private void ListenToVideo()
    {
        On(VideoRewarded, "RewardedVideoAdRewardedEvent, amount = ", report => $"{report.Number} name = {report.Text}",
            CompleteRewardVideo);
        On(VideoShowFailed, "RewardedVideoAdShowFailedEvent, code :  ", Failure);
        On(VideoClicked, "RewardedVideoAdClickedEvent, name = ", report => report.Text);
        On(VideoOpened, "RewardedVideoAdOpenedEvent");
        On(VideoClosed, "RewardedVideoAdClosedEvent");
        On(VideoAvailabilityChanged, "RewardedVideoAvailabilityChangedEvent, value = ", report => $"{report.IsAvailable}");
        On(VideoStarted, "RewardedVideoAdStartedEvent");
        On(VideoEnded, "RewardedVideoAdEndedEvent");
    }

    private void On(AdvertEvent happening, string text, Func<AdvertReport, string>? details = null, Action? then = null) =>
        AdvertNetwork.Listen(happening, report =>
        {
            // Without details the joined null adds nothing to the text. Logging comes first, so
            // messages from the action follow the event that caused them.
            Append(text + details?.Invoke(report));
            then?.Invoke();
        });

    private void Refetch(Action fetch)
    {
        // Read at each failure, so a change of the switch counts from the next one without
        // registering the events again.
        if (autoRefetchWhileFetchFail)
            fetch();
    }
}
