/*
 * Decides which interstitial to show and shows it, from the advert network or the promotion
 * service. ShowInterstitialAdByCheckAllAdTypes tries the sources in a fixed order, falling back on
 * the more-games page and a rewarded video. ShowInterstitialAds shows one given kind, and on
 * request first lets DetectTargetAdType replace it by what Choose picks from the kinds that are
 * ready. It shows nothing while isInterstitialOpen is false.
 */
using TovrinSystem;
using static MorningRoute.Game.SDKManager.InterstitialAdsType;

namespace MorningRoute.Game;

public sealed partial class SDKManager
{
    /// <summary>The advert network's interstitial, and the promotion service's two.</summary>
    public enum InterstitialAdsType
    {
        InterstitialHouseAd,
        InterstitialAd,
        FullScreenInterstitialHouseAd,
    }

    /// <summary>The facade preloads no house advert, so the picture and the link stay as they are.</summary>
    public static bool GetPreLoadInterstitialAdsInfo(ref Picture? picture, ref string link) => false;

    /// <summary>Shows the first advert that is ready. There is no cool-down here; pacing is the network's business.</summary>
    public static void ShowInterstitialAdByCheckAllAdTypes(
        bool ignoreMoreGameList, string menuAnalyticsName, bool allowUseRewardAdForInterstitial)
    {
        var facade = Instance;
        if (facade.IsInterstitialAdReady())
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "interstitial popup times {0}");
            // The kind was found ready just above, so false keeps ShowInterstitialAds from
            // choosing again.
            facade.ShowInterstitialAds(InterstitialAd, false);
        }
        else if (!ignoreMoreGameList && TovrinMoreGamesList.Instance.readyToShow)
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house-ad page popup times {0}");
            TovrinMoreGamesList.Instance.ShowAndCheckRightNow(null, null);
        }
        else if (facade.IsInterstitialHouseAdReady() || facade.IsFullScreenInterstitialHouseAdReady())
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house interstitial popup times {0}");
            // With both house kinds ready, the plain one wins here; the false skips the draw by
            // chance in Choose.
            facade.ShowInterstitialAds(facade.IsInterstitialHouseAdReady() ? InterstitialHouseAd : FullScreenInterstitialHouseAd, false);
        }
        else if (facade.isInterstitialOpen && allowUseRewardAdForInterstitial && facade.IsRewardAdReady())
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "reward interstitial popup times {0}");
            // A rewarded video does not pass through ShowInterstitialAds, where isInterstitialOpen
            // is tested, so the condition of this branch tests it instead.
            facade.WatchRewardAd(null);
        }
    }

    public bool IsInterstitialAdReady() => MediationAdsManagers.IsInterstitialAdReady();

    public bool IsInterstitialHouseAdReady() => Promotion.IsTovrinInterstitialReady();

    public bool IsFullScreenInterstitialHouseAdReady() => Promotion.IsTovrinFullScreenInterstitialReady();

    /// <summary>
    /// Leaves it to the facade's own setting whether another kind may stand in.
    /// </summary>
    public void ShowInterstitialAds(InterstitialAdsType adType) => ShowInterstitialAds(adType, showHouseAdWhileNoInterstitialAds);

    public void ShowInterstitialAds(InterstitialAdsType adType, bool autoDetectAdStateAndChangeType)
    {
        Log.Info($"ShowInterstitialAds : {isInterstitialOpen} --> ad type :{adType}, interstital Ad State: {IsInterstitialAdReady()}, "
            + $"autoDetectAdStateAndChangeType:{autoDetectAdStateAndChangeType}, --> Time : {Clock.Time}");
        if (!isInterstitialOpen)
            return;
        // Without detection the kind is shown as asked, and its readiness is not tested here.
        if (autoDetectAdStateAndChangeType)
            adType = DetectTargetAdType(adType);
        if (adType == InterstitialAd)
            MediationAdsManagers.Instance.ShowInterstitialAds();
        else if (adType == InterstitialHouseAd)
            Promotion.ShowInterstitialAds();
        else
            Promotion.ShowFullScreenInterstitialAds();
    }

    public InterstitialAdsType DetectTargetAdType(InterstitialAdsType sourceAdType)
    {
        // Readiness is read once, so that the choice and the log line rest on the same answers.
        var (network, house, fullScreen) = (IsInterstitialAdReady(), IsInterstitialHouseAdReady(), IsFullScreenInterstitialHouseAdReady());
        var result = Choose(sourceAdType, network, house, fullScreen);
        Log.Info($"DetectTargetAdType: Ad State {network}, {house}, {fullScreen}, SourceType{sourceAdType}, TargetType {result}"
            + $" -- -> Time : {Clock.Time}");
        return result;
    }

    /// <summary>
    /// The wanted kind if it is ready, else a house kind, else the network's. Two ready house kinds take turns by chance.
    /// </summary>
    internal static InterstitialAdsType Choose(InterstitialAdsType wanted, bool network, bool house, bool fullScreen)
    {
        var isReady = wanted switch { InterstitialAd => network, InterstitialHouseAd => house, _ => fullScreen };
        // Wanting the network's advert when only the full-screen house kind is ready gives that
        // kind. Wanting a house kind when only the network is ready gives InterstitialAd. With
        // nothing ready, the wanted kind comes back unchanged.
        var kind =
            isReady ? wanted : house ? InterstitialHouseAd : fullScreen ? FullScreenInterstitialHouseAd : network ? InterstitialAd : wanted;
        // A swap needs both house kinds ready and a roll of 50 or less: wanting
        // InterstitialHouseAd, a roll of 70 keeps it and 30 turns it into the full-screen one.
        // This holds for an explicitly wanted house kind too. The network's advert returns before
        // any roll, but a house kind uses one up even when it is the only one ready.
        if (kind == InterstitialAd || Dice.Range(0, 100) > 50 || !house || !fullScreen)
            return kind;
        return kind == InterstitialHouseAd ? FullScreenInterstitialHouseAd : InterstitialHouseAd;
    }
}
