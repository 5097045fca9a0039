namespace MorningRoute.Game;

/// <summary>The two views of the maker's other games.</summary>
public enum MoreGameDialogType
{
    TapSperatorMoreGame,
    SplashMoreGameList,
}

public sealed partial class SDKManager
{
    public void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        if (!string.IsNullOrEmpty(keyWrod))
            AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");
        GoToPublisherPage();
    }

    public void GoToPublisherPage() => publisherInfos?.GoToPublisherPage();

    public void ShowGameRatePage() => appInfos?.ShowGameRatePage();

    public string GetGameMarketUrl() => appInfos?.GetGameMarketUrl() ?? "";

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
