/*
 * Prepares one sitting: Change may alter the save, then clears the log, restarts the game with or
 * without the promotion server, and may start a ride. All choices draw on one Random in sequence,
 * so adding or moving a draw changes what a given seed leads to.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Drive;
using MorningRoute.Workshop.Play;
using MorningRoute.Workshop.Promotion;

namespace MorningRoute.Workshop.Soak;

/// <summary>Restarts the game for the next sitting, often into a state that honest play reaches only after hours.</summary>
internal sealed class Circumstances(PlayRun run, Random chance)
{
    /// <summary>
    /// Connect adds to the game's options, so Change puts these back first; otherwise the server's
    /// settings would linger.
    /// </summary>
    private readonly HostOptions plain = run.Game.Options;

    public void Change()
    {
        ChangeSave();
        run.Game.Logged.Clear();
        run.Game.Options = plain;
        if (chance.Next(3) == 0)
            PromotionCommands.Connect(run);
        else
            run.Game.Restart();

        // One in six is a free ride, three in six a random level and car, and two stay where the
        // restart leads.
        var start = chance.Next(6);
        if (start == 0)
            DriveCommands.FreeRide(run);
        else if (start <= 3)
            DriveCommands.Level(run, 1 + chance.Next(CountOf<LevelData>()), $"car{1 + chance.Next(CountOf<CarData>())}");
    }

    private static int CountOf<T>() where T : DataRecord => GameDataExtensions.GetKeysList<T>()!.Count;

    private void ChangeSave()
    {
        var user = Main.Sington().GetUserData();
        var levels = GameDataExtensions.GetDataList<LevelData>();
        // 10 and 11 match no case and leave the save alone. Case 6 unlocks the first levels, from
        // one up to all.
        switch (chance.Next(12))
        {
            case 0: user.money = 0; break;
            case 1 or 2: user.money = chance.Next(60_000); break;
            case 3 or 4: (user.gamePP, user.gameOil) = (chance.Next(2), chance.Next(3)); break;
            case 5: ModeInfo.GetSington().IsFreeModeIsUnLock = true; break;
            case 6: levels.Take(chance.Next(levels.Count) + 1).ToList().ForEach(level => level.isunlcok = true); break;
            case 7 or 8: RatemeLevelHandler.Instance.CompleteLevelWithoutDialog($"{chance.Next()}"); break;
            case 9: Preferences.DeleteAll(); break;
        }
    }
}
