namespace MorningRoute.Game;

/// <summary>Ties the maps to the career: owning a map opens its first level, and the chosen map and the current level agree.</summary>
public static class MapProgress
{
    private static UserData User => Main.Sington().GetUserData();

    /// <summary>The levels of a map, in the data set's order.</summary>
    public static List<(int Number, LevelData Record)> LevelsOf(SceneData map) =>
    [
        .. from level in LevelSelect.Numbered(GameDataExtensions.GetKeysList<LevelData>() ?? [])
           let record = Main.Sington().GetNowLevelData(level.Number)
           where record.belongscene == map.Key
           select (level.Number, record),
    ];

    /// <summary>Chooses the map of the current level, so that a win leads to the map screen only where that map ends.</summary>
    public static void FollowLevel() => User.nowScene = Main.Sington().GetNowLevelData(User.nowlevel).belongscene;

    /// <summary>Opens an owned map's first level, and unless the player is on that map, moves on to its first level still to win.</summary>
    public static void Enter(SceneData map)
    {
        var levels = LevelsOf(map);
        if (!map.isunlcok || levels.Count == 0)
            return;

        levels[0].Record.isunlcok = true;
        if (levels.Exists(level => level.Number == User.nowlevel))
            return;

        var open = levels.FindAll(level => level.Record.isunlcok);
        User.nowlevel = open.FirstOrDefault(level => level.Record.nowStars == 0, open[^1]).Number;
    }

    public static void UnlockAllMaps() => GameDataExtensions.GetDataList<SceneData>().ForEach(map => map.isunlcok = true);
}
