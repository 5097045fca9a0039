namespace TovrinSystem;

// Games from the pages of the others take the places of promoted games that are installed.
public sealed partial class TovrinSystemManagers
{
    /// <summary>
    /// Replacements whose resources are being asked for, each at the position of the installed game that it stands in for.
    /// </summary>
    public List<PromotedGame> tovrinGames_Addition { get; } = [];

    private int GetAdditionGameIndex(string gameId) => tovrinGames_Addition.FindIndex(game => game.game_id == gameId);

    /// <summary>Moves games from the head of a page, which holds no installed ones, into the places that are still open.</summary>
    private List<PromotedGame> TakeReplacements(List<PromotedGame> page)
    {
        List<PromotedGame> chosen = cullInstalledGames ? [.. page.Take(tovrinGames_Installed.Count - tovrinGames_Addition.Count)] : [];
        foreach (var game in chosen)
        {
            TovrinDebug.Attempt($"Deal Addition Game Error At {game.name}, Error:", () =>
            {
                TovrinDebug.PrintMessage($"Replace Tovrin Target :{tovrinGames_Installed[tovrinGames_Addition.Count]} with :{game}");
                tovrinGames_Addition.Add(game);
                page.Remove(game);
            });
        }
        return chosen;
    }

    private void RequestAdditionResourceFromServer(List<PromotedGame> games)
    {
        TovrinRequestBodyGameResource[] wanted =
            [.. games.Select(game => new TovrinRequestBodyGameResource(game.game_id, tovrinListResourceTypes))];
        if (enableTovrin)
            StartRoutine(ServerConnector.RequestGameTovrinResources(RequestAdditionResourceSuccess, RequestAdditionResourceFail, wanted));
        else
            RequestAdditionResourceFail(DisabledText);
    }

    private void RequestAdditionResourceSuccess(TovrinResponseBodyAdditionTovrinGames reply) =>
        TovrinDebug.Attempt("RequestAdditionResourceSuccess exception:", () =>
        {
            TovrinDebug.PrintMessage(
                $"RequestAdditionResourceSuccess: result count {reply.results.Count} old Tovrin Game Count {tovrinGames.Count}");
            foreach (var game in reply.results)
                TovrinDebug.Attempt($"Error Deal Addition Game Id:{game.game_id}->", () => SettleReplacement(game));
            InvokeTovrinGameInfosCallback();
        });

    private void SettleReplacement(PromotedGame returned)
    {
        var index = GetAdditionGameIndex(returned.game_id);
        if (index < 0)
        {
            TovrinDebug.LogError($"Unknow Addition Game Id:{returned.game_id}");
            return;
        }

        var waiting = tovrinGames_Addition[index];
        if (ContainTargetResourceTypes(returned, tovrinListResourceTypes))
        {
            waiting.resources = returned.resources;
            tovrinGames.Add(waiting);
            TovrinDebug.PrintMessage($"Replace Tovrin Success :{tovrinGames_Installed[index]} with :{waiting}");
        }
        else
        {
            TovrinDebug.LogError($"Replace Tovrin Fail, Un Contain Tovrin Resource Type return back to unTovrin {waiting.name}");
            unTovrinGames.Add(waiting);
        }
        tovrinGames_Addition.RemoveAt(index);
        tovrinGames_Installed.RemoveAt(index);
    }

    // The installed games keep their places, so the next page tries again.
    private void RequestAdditionResourceFail(string failure)
    {
        TovrinDebug.LogError($"RequestAdditionResourceFail:{failure}");
        unTovrinGames.InsertRange(0, tovrinGames_Addition);
        tovrinGames_Addition.Clear();
    }
}
