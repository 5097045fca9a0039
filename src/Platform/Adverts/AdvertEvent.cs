/*
 * Says what an AdvertReport is about: the slots post one of these values, and AdvertNetwork later
 * delivers the report to the handlers registered for it.
 */
namespace MorningRoute.Platform.Adverts;

/// <summary>Everything that the advert network can report.</summary>
public enum AdvertEvent
{
    BannerLoaded, BannerLoadFailed, BannerClicked, BannerScreenPresented, BannerScreenDismissed, BannerLeftApplication,

    InterstitialReady, InterstitialShown, InterstitialShowFailed, InterstitialClicked, InterstitialLoadFailed, InterstitialOpened,
    InterstitialClosed, InterstitialRewarded,

    VideoRewarded, VideoShowFailed, VideoClicked, VideoOpened, VideoClosed, VideoAvailabilityChanged, VideoStarted, VideoEnded,
}
