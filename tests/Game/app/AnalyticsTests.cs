/*
 * Checks when analytics events reach the log file and how their names are built. Events raised
 * early are held back and written together later, so the tests control time with Play and read the
 * result through Sent, which parses the file afresh on each use.
 */
using System.Text.Json;
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

public sealed class AnalyticsTests : GameTest
{
    /// <summary>
    /// The file holds one JSON object a line. Until something has been written there may be no
    /// file, which counts as nothing sent.
    /// </summary>
    private static string[] Sent => DataFolder.PathOf(AnalyticsLog.FileName) is var file && File.Exists(file)
        ? [.. File.ReadLines(file).Select(line => JsonElement.Parse(line).GetProperty("event").GetString()!)]
        : [];

    [Fact]
    public void EarlyEventsOutliveASceneChangeAndGoOutOnceInOrderAtElevenSeconds()
    {
        AnalyticsEvent.CountDisplay("splashscreen");
        Play("wait 3");
        AnalyticsEvent.LogEventName(" second one ");
        ChangeScene.StartChange("Theme");
        // This makes 10.8 seconds since the start, just short of the release. The next second
        // passes it.
        Play("wait 7.8");
        Assert.Empty(Sent);

        Play("wait 1");
        Assert.Equal(["splashscreen_display_times_1", "second_one"], Sent);

        Game.Restart();
        AnalyticsEvent.CountDisplay("splashscreen");
        // There is no wait before this restart, so the pending event must go out as the game
        // closes. The 2 also shows that the first count was saved.
        Game.Restart();
        Assert.Equal("splashscreen_display_times_2", Sent[^1]);
    }

    [Fact]
    public void NamesAreJoinedCountedAndMadeToStartWithALetter()
    {
        // Sent is read without another step, so events raised after this wait must be written at
        // once. The saved 2 makes the next count 3.
        Play("given int plain 2\nwait 10.1");
        AnalyticsEvent.LogUnlockItemClickEvent("Vehicle", "", "Coins");
        AnalyticsEvent.LogUnlockGameModeShowMenu("Free", "Watch Ad");
        AnalyticsEvent.LogEventCount("plain");
        // An empty or blank name is dropped, so six calls leave four events.
        AnalyticsEvent.LogEventCount("", "unnamed {0}");
        AnalyticsEvent.LogEventName("  ");
        AnalyticsEvent.LogEventName("3 stars");

        Assert.Equal(["Unlock_Vehicle_Coins_Clicked", "GameModeFree_Watch_Ad_Show_Menu", "plain_3", "Event_3_stars"], Sent);
    }
}
