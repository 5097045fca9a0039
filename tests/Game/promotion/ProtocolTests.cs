/*
 * Checks the exchange with the promotion server at its edges: how a request is written and signed,
 * how a faulty reply is repaired, what happens when calls overlap or fail, and which links may be
 * opened. The first tests call the serialiser and ServerConnector directly with fixed text. The
 * later ones start the service and read the server's visits, the log or the links the game opened.
 * ServerConnector keeps a static busy flag, so a request has to release it for the ones after it.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Promotion;
using TovrinSystem;
using static TovrinSystem.TovrinPlatformType;

namespace MorningRoute.Tests.Game;

public sealed class ProtocolTests : PromotionTest
{
    [Fact]
    public void ARequestHasItsBaseFieldsFirstAndIsSignedWithoutItsSpaces()
    {
        var request = new TovrinRequestBodyResourceTypeAndPage("a b&é", IOS, [TovrinResourceType.ShortVideo, TovrinResourceType.Icon], 2);
        var url = "/path";

        // The body is returned while the query is appended to url through the ref parameter. The
        // signature is compared literally, so it holds only for this body, field order, key and
        // timestamp.
        var body = ServerConnector.SignConnectUrl(ref url, request);

        Assert.Equal("""{"bundle":"a b&é","platform":"1","resource_type":["4","0"],"page":"2"}""", body);
        Assert.Equal($"/path?timestamp=1741591800&sign=821de64bc79d19bd92a52fb191fb5c16cbc906ab&appkey={PromotionServer.Key}", url);
    }

    [Fact]
    public void AReplyWithHolesIsMadeWhole()
    {
        var reply = JsonCustom.ToObject<TovrinResponseBodyOnTovrinGames>("""
            {"code":"0000","news":1,"ext_games":null,"inner_games":[
              null, {"name":"A &amp; B","price":null,"install":"10 - 50","rating_value":4.46,"resources":null}, {"resources":[null]}]}
            """)!;

        reply.CheckAndFixNullError();

        // Index 0 is the second entry of the reply, because the repair drops the leading null.
        var game = reply.inner_games[0];
        // A missing price counts as free, the range 10 - 50 shows its lower end, and 4.46 is
        // rounded to one decimal place.
        Assert.Equal(
            ("A & B", true, "(10)", "(4.5)"),
            (game.name, game.IsFreeDownload(), game.GetInstallCountShowString(), game.GetRatingValueShowString()));
        Assert.Empty(reply.ext_games);
        Assert.All(reply.inner_games, listed => Assert.Empty(listed.resources));
        // Text that is not an object, or whose field has the wrong JSON type, gives null instead
        // of an exception.
        Assert.All(
            ["", "[]", """{"code":0}""", """{"inner_games":7}"""],
            text => Assert.Null(JsonCustom.ToObject<TovrinResponseBodyOnTovrinGames>(text)));
    }

    [Fact]
    public void ABusyRequestIsToldSoAndStillGoesOut()
    {
        List<string> outcomes = [];
        StartService();

        for (var i = 0; i < 2; i++)
            Manager.StartRoutine(ServerConnector.RequestGameTovrinFlag("game", Android, reply => outcomes.Add(reply.code), outcomes.Add));
        Game.Step(2);

        // The busy message comes first because the second routine reports it while the first is
        // still waiting for its reply. Both then end with 0000, so being busy delays a request but
        // does not cancel it.
        Assert.Equal(["Wait For Last One Request", "0000", "0000"], outcomes);
        Assert.False(ServerConnector.inActioning);
    }

    [Theory]
    [InlineData("promotion fault Garbage", 2)]
    [InlineData("promotion down", 2)]
    [InlineData("setting promotion.secret wrong-secret", 1)]
    public void TheFlagIsAskedForTwiceUnlessItIsRefusedAndTheSecretIsNeverLogged(string trouble, int attempts)
    {
        Play(trouble);
        // Set before any time passes, so the secret has to stay out of the log with this flag on
        // as well.
        Manager.debugFlag = true;

        StartService();

        // A garbled reply or a dead server earns one retry, two failures in all. A wrong secret is
        // not tried again.
        Assert.Equal((attempts, false), (TimesLogged("RequestTovrinFlagFail:"), Manager.IsTovrinBannerReady()));
        Assert.Equal(0, TimesLogged(Settings.Text(PromotionSettings.SecretName)));
    }

    [Fact]
    public void TheDeviceIdIsKeptFromRunToRun()
    {
        StartService();
        Game.Restart();
        StartService();

        // The server's record spans the restart, so it holds one start from each run.
        string[] ids = [.. Visits("/statistic/game/start").Select(visit => $"{visit.Body!["device_id"]}")];
        Assert.Equal((2, ids[0], 32), (ids.Length, ids[1], ids[0].Length));
    }

    /// <summary>
    /// For Android a browser gets the https form and the store app the market form, except that a
    /// numeric dev page stays https in both cases. The path is matched without regard to case, and
    /// further query fields survive for the browser. Addresses for IOS and Android_OtherStore pass
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData("http://x/DETAILS?ID=a.b&c=d", Android, true, "https://store.example/store/apps/details?id=a.b&c=d")]
    [InlineData("http://x/details?id=a.b", Android, false, "market://details?id=a.b")]
    [InlineData("market://search?q=pub:Us", Android, true, "https://store.example/store/apps/developer?id=Us")]
    [InlineData("http://x/developer?id=Us", Android, false, "market://search?q=pub:Us")]
    [InlineData("http://x/dev?id=7", Android, false, "https://store.example/store/apps/dev?id=7")]
    [InlineData("http://x/app/id7", IOS, true, "http://x/app/id7")]
    [InlineData("http://x/details?id=a.b", Android_OtherStore, true, "http://x/details?id=a.b")]
    public void AStoreAddressIsRewrittenWhereTheStoreIsKnown(string url, TovrinPlatformType platform, bool forBrowser, string link)
    {
        Play("setting store.host store.example");

        Assert.Equal(link, TovrinPlatForm.CheckTargetUrl(url, platform, forBrowser));
    }

    [Fact]
    public void OnlyWebAndStoreLinksOpenAndTheServersPagesComeFirst()
    {
        StartService();

        Assert.All(["", "file:///bin/sh", "/bin/sh"], url => Assert.False(TovrinPlatForm.OpenMarketPage(url)));
        SDKManager.Instance.GoToPublisherPage();
        SDKManager.Instance.ShowGameRatePage();

        // Only two links were opened, so the refused addresses left no trace. Showing the rating
        // page also turns off later rating prompts.
        Assert.Equal(["?id=1", $"?id={Product.Identifier}"], Game.OpenedLinks.Select(link => link.Query));
        Assert.True(SDKManager.Instance.IsRatemeDisabled());
    }
}
