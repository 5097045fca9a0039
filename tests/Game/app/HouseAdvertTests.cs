/*
 * Tests the house advert, which asks a server for an offer, shows its picture and opens a link
 * when clicked. Fetch installs a fake Server, spawns the component and runs its loading routine
 * for a few steps. The tests then look at the picture, the log and the links the game opened.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class HouseAdvertTests : GameTest
{
    /// <summary>
    /// An offer has three parts divided by "-vg-", the second for the click and the third for the
    /// picture. The rows give a picture that is a local file, one whose address returns text, and
    /// an offer with a part missing.
    /// </summary>
    [Theory]
    [InlineData("x-vg-http://ads.example/go?a=1-vg-file:///etc/passwd")]
    [InlineData("x-vg-http://ads.example/go?a=1-vg-http://ads.example/text")]
    [InlineData("too-vg-short")]
    public void ABadOfferClearsThePictureAndIsLogged(string offer)
    {
        var banner = Fetch(offer, link: "");

        // The holder starts with the ui/card picture, so null proves that the old one was taken
        // away and not just left alone.
        Assert.Null(banner.Require<UiImage>().Picture);
        Assert.Contains(Game.Logged, line => line.StartsWith("house ad Error:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://games.example/new", 1)]
    [InlineData("file:///usr/bin/xterm", 0)]
    public void AClickOpensWhatTheServerNamesOnlyIfItIsAWebLink(string link, int opened)
    {
        var banner = Fetch("x-vg-http://ads.example/go?a=1-vg-http://ads.example/picture", link);
        banner.OnClick();
        Game.Step(2);

        // The server sends 320 by 260, so the component itself must bring the picture to 300 by
        // 250.
        Assert.Equal((300, 250), (banner.bannerimg!.Width, banner.bannerimg.Height));
        Assert.Equal(opened, Game.OpenedLinks.Count);
    }

    /// <summary>
    /// One click on MoreGames is saved as 1 under a key that still contains its unfilled {0}.
    /// </summary>
    [Fact]
    public void TheTestSceneShowsTheHouseComponentsWithNothingToOffer() => Play("""
        scene Shell
        expect inactive Retired
        expect visible Waiting
        click NewGame
        expect text "There is no new game today."
        click Offer/Window/Close
        click House/Buttons/MoreGames
        expect saved "test tap times {0}" 1
        expect hidden Offer
        click Offline
        expect text "Please check your internet connection"
        """);

    private houseadnew Fetch(string offer, string link)
    {
        Play("setting houseAd.host ads.example");
        // The fake server must be in place before LoadBanner starts, or the request would not
        // reach it.
        WebCall.Server = new Server(offer, link);
        var holder = Spawn("{ rect: {}, UiImage: { picture: ui/card }, Game.houseadnew: {} }");
        holder.SetActive(true);
        var banner = holder.Require<houseadnew>();
        banner.StartRoutine(banner.LoadBanner());
        Game.Step(3);
        return banner;
    }

    /// <summary>
    /// The click address with "&amp;givelink=1" added returns the link to open. Paths not listed
    /// get the offer text, which is how a picture request can receive something that is no picture.
    /// </summary>
    private sealed class Server(string offer, string link) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage
            {
                Content = request.RequestUri!.PathAndQuery switch
                {
                    "/picture" => new ByteArrayContent(new Picture(320, 260).EncodePng()),
                    "/go?a=1&givelink=1" => new StringContent(link),
                    _ => new StringContent(offer),
                },
            });
    }
}
