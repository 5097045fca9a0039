/*
 * Loads a house banner in two downloads: the first reply gives a link and a picture address, the
 * second the picture, which is cropped and put on the owner's UiImage. OnClick logs the click and
 * starts FollowLink, which requests the link and opens the address found in the answer. Errors in
 * either routine go to Fail, which also clears the picture, and without a picture OnClick does
 * nothing. Wake deactivates the owner and starts no loading.
 */
namespace MorningRoute.Game;

/// <summary>A banner whose picture and link come from the maker's advert server. It is retired, and switches itself off.</summary>
#pragma warning disable CS8981 // Scenes know the component by this name.
public sealed class houseadnew : SDKComponent
#pragma warning restore CS8981
{
    private const int Width = 300, Height = 250;

    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;
    public string bannerid = Settings.Text("houseAd.trackingId", "QK-90357248-71");
    public Picture? bannerimg;
    public string bannerurl = "";

    private UiImage Image => Owner.Get<UiImage>()!;

    /// <summary>
    /// The values from the settings are escaped because a character such as "&amp;" in one would
    /// otherwise end it early and start another parameter.
    /// </summary>
    private string RequestAddress =>
        $"http://{Settings.Text("houseAd.host")}/md.request.php?s={Uri.EscapeDataString(bannerid)}"
        + $"&o={Uri.EscapeDataString(Settings.Text("houseAd.clientId", "5e0c94b7f13a28d6"))}"
        + "&rt=android_app&u=Mozilla&o2=null&t=0&connection_type=null&listads=&c.mraid=1&sdk=banner&u_wv=MozillaAndroid";

    public IEnumerable<Wait> LoadBanner()
    {
        Log.Info($" load{RequestAddress}");
        var offer = WebCall.Get(RequestAddress);
        yield return Wait.Until(() => offer.IsDone);
        // The reply needs at least three pieces, of which the first is ignored: "a-vg-b-vg-c"
        // gives link b and picture address c, while "a-vg-b" fails. The error is tested first, so
        // the text is split only after a successful call.
        if (offer.Error is not null || offer.Text.Split("-vg-") is not [_, var link, var pictureAddress, ..])
        {
            Fail(offer.Error ?? "the reply has fewer than three pieces");
            yield break;
        }

        // Stored before the picture arrives. If the second download fails the new link stays here,
        // but Fail has cleared the picture and OnClick returns early.
        bannerurl = link;
        var download = WebCall.Get(pictureAddress);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is not null || Picture.Decode(download.Bytes) is not { } picture)
        {
            Fail(download.Error ?? "the reply is not a picture");
            yield break;
        }

        bannerimg = LowerLeftOf(picture);
        (Image.Picture, Image.Colour, Image.IsEnabled) = (bannerimg, Colour.White, true);
        AnalyticsEvent.CheckLogEvent(
            sendAnalyticsEvnet, () => AnalyticsEvent.LogItemShowEvent(AnalyticsEvent._houseAdBaner, analyticsKeyWord));
    }

    public void OnClick()
    {
        if (!Image.Picture.Exists())
            return;
        AnalyticsEvent.CheckLogEvent(
            sendAnalyticsEvnet, () => AnalyticsEvent.LogItemClickEvent(AnalyticsEvent._houseAdBaner, analyticsKeyWord));
        StartRoutine(FollowLink());
    }

    public override void FreashData()
    {
        // The advert switches do not govern house banners.
    }

    protected override void Wake()
    {
        Log.Error($"{Owner.Name} should be delete :{Clock.RealTime}");
        Owner.SetActive(false);
    }

    private static Picture LowerLeftOf(Picture whole)
    {
        var part = new Picture(Math.Min(Width, whole.Width), Math.Min(Height, whole.Height));
        // Turns a running index into column and row: at width 300, index 301 is column 1 of row 1.
        // The part is no larger than the source in either direction, so a small picture is copied
        // whole and never read past its edge.
        for (var i = 0; i < part.Pixels.Length; i++)
            part.Pixels[i] = whole[i % part.Width, i / part.Width];
        return part;
    }

    private IEnumerable<Wait> FollowLink()
    {
        var answer = WebCall.Get(bannerurl + "&givelink=1");
        yield return Wait.Until(() => answer.IsDone);
        if (answer.Error is null)
            Links.Open(answer.Text.Trim());
        else
            Fail(answer.Error);
    }

    private void Fail(string reason)
    {
        Image.Picture = null;
        Log.Error($"house ad Error:{reason}");
    }
}
