/*
 * Routes requests for the maker's other games, publisher page, store link and rating page either
 * to the promotion service or to the optional publisherInfos and appInfos. OpenMoreGames chooses
 * between GoToPublisherPage and OpenGameList, and the latter chooses the view by dialog type. A
 * promotion address counts as present when its length is above zero; otherwise the info objects
 * answer, and where those are null the request does nothing or yields a default.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>The two views of the maker's other games.</summary>
public enum MoreGameDialogType
{
    TapSperatorMoreGame,
    SplashMoreGameList,
}

public sealed partial class SDKManager
{
    public static bool CheckMoreGameHadLoadTovrin(MoreGameDialogType dialogType) =>
        dialogType == MoreGameDialogType.SplashMoreGameList ? TovrinMoreGamesList.Instance.readyToShow : Promotion.hasLoadTovrinGameList;

    public void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        if (!string.IsNullOrEmpty(keyWrod))
            AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");
        // The publisher page is the fallback as well as the explicit choice: until the promotion's
        // game list has loaded, either dialog type ends there.
        if (publisherPageFlag || !Promotion.hasLoadTovrinGameList)
            GoToPublisherPage();
        else
            OpenGameList(dialogType);
    }

    public void OpenGameList(MoreGameDialogType moreGameDialogType)
    {
        Log.Info("OpenGameList");
        if (!Promotion.enableTovrin)
            return;
        if (moreGameDialogType == MoreGameDialogType.SplashMoreGameList)
            TovrinMoreGamesList.Instance.ShowAndCheck(null, GoToPublisherPage, forceTimeOut: false);
        else
            Promotion.OpenTovrinMoreGames(isPublisher: false);
    }

    public void GoToPublisherPage()
    {
        if (Promotion.enableTovrin && Promotion.tovrinFlag.account_url.Length > 0)
            Promotion.OpenTovrinMoreGames(isPublisher: true);
        else
            publisherInfos?.GoToPublisherPage();
    }

    public void ShowGameRatePage()
    {
        if (Promotion.tovrinFlag.game_url.Length == 0)
        {
            appInfos?.ShowGameRatePage();
            return;
        }
        // IsRatemeDisabled reads this same flag. With no appInfos nothing is recorded, and the
        // page still opens.
        appInfos?.IsRatemeDisabled = true;
        Promotion.OpenGameMarketPage();
    }

    /// <summary>
    /// A non-empty promotion link wins, then the one from appInfos; with neither, callers get an
    /// empty string and not null.
    /// </summary>
    public string GetGameMarketUrl() => Promotion.tovrinFlag.game_url is { Length: > 0 } link ? link : appInfos?.GetGameMarketUrl() ?? "";

    public bool IsRatemeDisabled() => appInfos is { IsRatemeDisabled: true };

    public void ResetRateme() => appInfos?.ResetRateme();

    public void OpenTwitter()
    {
        AnalyticsEvent.LogEventName("OpenTwitterWebsite");
        publisherInfos?.OpenTwitterWebsite();
    }

    public void OpenFacebook()
    {
        AnalyticsEvent.LogEventName("OpenFacebookWebsite");
        publisherInfos?.OpenFacebookWebsite();
    }
}
