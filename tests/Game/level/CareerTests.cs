/*
 * Plays the forty levels through on paper, with no star bonus and no adverts, and checks that the
 * coins saved cover each map's price when its first level comes up.
 */
using MorningRoute.Game;

namespace MorningRoute.Tests.Game;

/// <summary>What the data set promises a player who never watches an advert.</summary>
public sealed class CareerTests : GameTest
{
    private static LevelData[] Levels => [.. Enumerable.Range(1, 40).Select(Main.Sington().GetNowLevelData)];

    [Fact]
    public void OneStarALevelPaysForEachMapOnArrival()
    {
        var coins = Main.Sington().GetUserData().money;
        // Groups come in the order of their first level, so a map is paid for before its own
        // levels earn anything.
        foreach (var map in Levels.GroupBy(level => level.belongscene))
        {
            coins -= GameDataExtensions.TryGetCustom<SceneData>(map.Key)!.money;
            Assert.True(coins >= 0, $"{map.Key} is {-coins} coins too dear");
            coins += map.Sum(level => level.money + 10 * Children(level));
        }
    }

    /// <summary>
    /// Stops that start inactive count too.
    /// </summary>
    private static int Children(LevelData level) =>
        TreeBuilder.Build(Template.FileOf($"Level/Level{level.Key["level".Length..]}")!)
            .GetAllInChildren<GetOnBusNode>(includeInactive: true).Sum(stop => stop.waitPeopleCount);
}
