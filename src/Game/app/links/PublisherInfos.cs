using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>The publisher's store and social pages. What the template leaves empty comes from the settings.</summary>
public sealed class PublisherInfos : Component
{
    public string publisherMarkDetailUrl = "";
    public string AndroidPublisherID = "";
    public string AndroidPublisherName = "";
    public string facebookWebsiteLink = "";
    public string twitterWebsiteLink = "";

    /// <summary>A complete link, or else the developer page of the id, or else a search for the name; empty with none of them.</summary>
    public string PublisherPage
    {
        get
        {
            if (StoreSettings.Or(publisherMarkDetailUrl, "publisher.link") is { Length: > 0 } page)
                return page;
            if (StoreSettings.Or(AndroidPublisherID, "publisher.id") is { Length: > 0 } id && StoreSettings.Host.Length > 0)
                return $"https://{StoreSettings.Host}/store/apps/dev?id={id}";
            return StoreSettings.Or(AndroidPublisherName, "publisher.name") is { Length: > 0 } name ? $"market://search?q=pub:{name}" : "";
        }
    }

    public void GoToPublisherPage()
    {
        Log.Info($"Publisher Page:{PublisherPage}");
        TovrinPlatForm.OpenMarketPage(PublisherPage);
    }

    public void OpenFacebookWebsite() => Links.Open(StoreSettings.Or(facebookWebsiteLink, "social.facebook"));

    public void OpenTwitterWebsite() => Links.Open(StoreSettings.Or(twitterWebsiteLink, "social.twitter"));
}
