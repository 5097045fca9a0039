/*
 * Checks which games the promotion service offers, when it asks the server for more, and how its
 * views and adverts behave around them. Most tests adjust settings or Manager first, call
 * StartService to bring in the lists, and then compare game ids or the paths and bodies the server
 * saw. Order matters: installed games, preload counts and network rules are set before the service
 * or component that reads them starts. The advert tests also watch Clock.Scale, which is 0 while a
 * panel covers the game.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Promotion;
using TovrinSystem;

namespace MorningRoute.Tests.Game;

public sealed class GameListTests : PromotionTest
{
    [Fact]
    public void AnInstalledGameGivesWayToAnotherThatHasAllItsResources()
    {
        Play("setting promotion.installed games.sample.rocketpost,games.sample.deepdive,games.sample.nightowl");

        StartService();

        // Compared with the usual list, rocketpost is missing from the front and rocketpostdeluxe
        // has joined at the end. The list of additions is left empty.
        Assert.Equal("tugboattales balloonvalley beesblossoms snowpals rocketpostdeluxe", Ids(Manager.tovrinGames));
        Assert.Equal("scoopstack lilyleap robosort choochoohills", Ids(Manager.unTovrinGames));
        Assert.Empty(Manager.tovrinGames_Addition);
    }

    [Fact]
    public void PagesComeOnDemandUntilTheEndAndARequestLapsesWithItsView()
    {
        StartService();
        List<int?> answers = [];
        SceneObject view = World.Create("View"), gone = World.Create("Gone");

        // This callback would add -1, so the absence of -1 from the answers proves that destroying
        // the view cancelled the request.
        Manager.GetUnTovrinGameInfos(gone, _ => answers.Add(-1), 6);
        gone.DestroyNow();
        foreach (var start in (int[])[0, 6, 8])
        {
            var request = Manager.GetUnTovrinGameInfos(view, games => answers.Add(games?.Count), start);
            Assert.True(Game.RunUntil(() => request.isDone));
        }

        // Start 0 brings 6 games; start 6 brings the last 2 and then null for the end; start 8
        // lies past the end and brings 0 and null.
        Assert.Equal([6, 2, null, 0, null], answers);
        Assert.Equal(["1", "2", "3"], Visits("/game/promote/inactive").Select(visit => $"{visit.Body!["page"]}"));
    }

    [Fact]
    public void PagesWithoutAUsableGameAreSoonFetchedOnlyNowAndThen()
    {
        Server.Fault = ServerFault.EndlessPages;
        StartService();

        Manager.GetUnTovrinGameInfos(World.Create("View"), _ => { }, 0);
        Game.Run(15);

        // The exact list also shows that no page is asked for twice, even though none of them
        // yields a game.
        Assert.Equal(["1", "2", "3", "4"], Visits("/game/promote/inactive").Select(visit => $"{visit.Body!["page"]}"));
    }

    [Fact]
    public void GamesInstalledMeanwhileLeaveWithTheSceneAndAnEmptiedListIsAskedForAgain()
    {
        Play("setting promotion.installed games.owned\nscene Colours");
        StartService();

        // Every listed game now carries the id that the setting names as installed. Nothing is
        // removed until the next scene loads, and then the whole list goes, which is why a second
        // list is requested without a second flag.
        Manager.tovrinGames.ForEach(game => game.url = "https://store.example/details?id=games.owned");
        Game.Load("Workbench");
        Game.Run(0.5f);

        Assert.Equal((1, 2), (Visits("/game/promote/enable").Count, Visits("/game/promote/active/list").Count));
        Assert.StartsWith("rocketpost ", Ids(Manager.tovrinGames));
    }

    [Fact]
    public void AChoiceIsAmongThePreloadedAndAvoidsTheGameOnShow()
    {
        // Must precede StartService, which does the preloading; the two first games are then the
        // only candidates.
        Manager.preLoadTovrinInterstitialResourceCount = 2;
        StartService();
        var (first, second) = (Manager.tovrinGames[0], Manager.tovrinGames[1]);

        // With first excluded, second is the only one left. Twenty draws expose a choice that
        // merely happened to be right once.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(second, Manager.GetTovrinBannerInfo(first)));
        // Here the game to avoid comes back itself, so avoiding it is a preference and not a bar.
        Assert.Same(first, Manager.GetTovrinVideoInfo(first));
        Manager.enableTovrin = false;
        Assert.False(Manager.IsTovrinBannerReady());
    }

    [Fact]
    public void ClicksWaitForTheMinuteAndOverlappingPostsNeitherLoseNorDoubleOne()
    {
        Manager.minSendEventOffsetTime = 1;
        StartService();
        var view = Spawn("from: Promotion/Game").Require<TovrinDetailFillItem>();

        // The second click takes the first along, in a post that is still under way when the third goes out, and that then fails.
        Click(0, thenWait: 1);
        Play("promotion slow 2");
        Click(1, thenWait: 1.1f);
        Play("promotion slow 0");
        Click(2, thenWait: 0.1f);
        // The slow post is answered about 2 s after the second click, so it meets this fault. The
        // third click's post was answered at once and has already got through.
        Server.Fault = ServerFault.Garbage;
        Game.Run(1);
        Server.Fault = ServerFault.None;
        Click(3, thenWait: 0.1f);

        // Four clicks make two recorded posts: the third click alone, then the two from the failed
        // post together with the fourth. A lost click would be missing here and a doubled one
        // would appear twice.
        Assert.Equal(
            ["balloonvalley0", "rocketpost0 tugboattales0 beesblossoms0"],
            Visits("/statistic/resource/click")
                .Select(post => string.Join(' ', post.Body!["info"]!.AsArray().Select(click => click!["resource_ids"]![0]))));

        // FillInfo comes first because the view reports a click for the game it currently shows.
        void Click(int game, float thenWait)
        {
            view.FillInfo(Manager.tovrinGames[game]);
            view.SendClickTovrinEvent();
            Game.Run(thenWait);
        }
    }

    [Fact]
    public void TheAdvertChainFallsBackOnThePanelAndThenOnTheInterstitials()
    {
        _ = SDKManager.Instance;
        TovrinMoreGamesList.Instance.InitWithCheckTimeout();
        StartService();

        SDKManager.ShowInterstitialAdByCheckAllAdTypes(false, "", true);
        Play("expect visible TovrinMoreGamesList\nwait 0.1");
        Assert.Equal(0, Clock.Scale);
        Play("click Continue\nexpect inactive TovrinMoreGamesList");
        Assert.Equal(1, Clock.Scale);

        // Passing over the panel leaves the interstitial as the next link of the chain. Closing it
        // must clear the showing flag and set the clock going again.
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(ignoreMoreGameList: true, "", true);
        Play("click TovrinInterstital/Root/Window/Close\nwait 0.1");
        Assert.Equal((false, 1), (Manager.InShowingInterstitalTypeTovrinItem, Clock.Scale));
    }

    [Fact]
    public void ThePromotionBannerStandsInUntilTheNetworksHasLoaded()
    {
        // The rule has to be in place before the component is spawned, so that the network's
        // banner is 2 s late and leaves a gap for the promotion banner.
        AdvertNetwork.Rules = new AdvertRules { LoadTime = 2 };
        Spawn("SDKBannerAdComponent: { ShowOption: { Position: BOTTOM, Size: Banner } }");

        Play("expect visible TovrinBanner");
        Assert.Equal(new Vector2(640, 46), World.Find("TovrinBanner/Game")!.Rect.ScreenCentre());
        Play("expect visible AdvertBanner\nexpect hidden TovrinBanner");
    }

    [Fact]
    public void WithoutAnAddressNothingIsAskedWrittenOrWaitedFor()
    {
        Play("given int hasStartUpBefore 1\nsetting promotion.address \"\"");

        // The short patience makes the test fail if the start-up waits for the service before it
        // goes on to Cover.
        Play("scene Spalsh_Wux\npatience 1.5\nexpect scene Cover\nwait 1\nexpect inactive MoreGames");

        Assert.Empty(Server.Visits);
        Assert.Empty(Directory.GetDirectories(DataFolder.Root));
        Assert.Equal(0, TimesLogged(" -> Time:"));
    }

    private static string Ids(IEnumerable<TovrinResponseBodyGameInfo> games) => string.Join(' ', games.Select(game => game.game_id));
}
