/*
 * Finds the promoted games that are on the device and takes them out of all the lists that views
 * choose from. CheckAndRemoveInstallGames does the pass, and calls Init when no promoted game is
 * left.
 */
namespace TovrinSystem;

// Games that the player already has are not promoted.
public sealed partial class TovrinSystemManagers
{
    public List<PromotedGame> tovrinGames_Installed { get; } = [];

    public static void RemoveInstallGameFromList(List<PromotedGame> list, string gameId) => list.RemoveAll(game => game.game_id == gameId);

    public void SetCullInstallFlag(bool flag)
    {
        TovrinDebug.PrintMessage($"Change cullInstalledGames from :{cullInstalledGames} -> To {flag}");
        cullInstalledGames = flag;
    }

    public bool IsInstalled(TovrinResponseBodyGameInfo game)
    {
        if (!simulateInstallInEditor)
            return TovrinPlatForm.IsInstalled(game);
        // A roll of 0.1 means installed, 0.25 does not. Two calls for one game may differ, so the
        // pass below asks once and keeps the result.
        if (Dice.Value >= 0.25f)
            return false;

        TovrinDebug.PrintMessage($"Simulate {game.name} is Installed");
        return true;
    }

    public void CheckAndRemoveInstallGames()
    {
        // Set before the early returns, so the scene is recorded even when nothing is culled.
        nowLoadScene = GetCurrentSceneName();
        if (!cullInstalledGames || !PromotionSettings.IsConfigured)
            return;
        if (!hasLoadTovrinGameList)
        {
            TovrinDebug.PrintMessage(
                $"CheckAndRemoveInstallGameCount :  enableTovrin -> {enableTovrin} -> tovrinGames count -> {tovrinGames.Count}");
            return;
        }

        var installed = tovrinGames.FindAll(IsInstalled);
        // The simulation lasts for one pass; later calls ask the platform.
        simulateInstallInEditor = false;
        // tovrinGames is among these lists, as the banner's candidates, so its count below is the
        // one after removal.
        foreach (var list in AllGameLists())
            installed.ForEach(game => RemoveInstallGameFromList(list, game.game_id));
        TovrinDebug.PrintMessage($"CheckAndRemoveInstallGames : Remove Count :{installed.Count}");
        if (tovrinGames.Count > 0)
            return;

        TovrinDebug.LogError("CheckAndRemoveInstallGames : Empty Game List -->  Init :");
        Init(false);
    }
}
