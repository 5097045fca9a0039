using MorningRoute.Game;

namespace MorningRoute.Workshop.Soak;

/// <summary>Between sittings, moves the saved game to states that honest play reaches only after hours.</summary>
internal static class Circumstances
{
    public static void Change(Random chance)
    {
        UserData user = Main.Sington().GetUserData();
        List<LevelData> levels = GameDataExtensions.GetDataList<LevelData>();
        switch (chance.Next(12))
        {
            case 0: user.money = 0; break;
            case 1 or 2: user.money = chance.Next(60_000); break;
            case 3: (user.gamePP, user.gameOil) = (chance.Next(2), chance.Next(3)); break;
            case 4 or 5: ModeInfo.GetSington().IsFreeModeIsUnLock = true; break;
            case 6: levels.Take(chance.Next(levels.Count) + 1).ToList().ForEach(level => level.isunlcok = true); break;
            case 7: StartOver(); break;
        }
    }

    private static void StartOver()
    {
        Preferences.DeleteAll();
        Main.Sington().GetUserData().ResetAll();
    }
}
