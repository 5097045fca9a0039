/*
 * Asks the server whether promotion is on and, if it is, for the games, which are split into those
 * to show and those already installed. Init clears the state with ResetGames, then enters at the
 * flag request, or at the list request when the flag is kept. Each request runs as a routine, and
 * its success or failure method decides the next step, so the order of the chain lives in those
 * callbacks.
 */
namespace TovrinSystem;

// The start-up chain: the flag, then the start report and the promoted games. Each request is retried once, at once.
public sealed partial class TovrinSystemManagers
{
    private const string DisabledText = "Has Disable Tovrin";

    /// <summary>The types asked for with the promoted games, all of which a replacement must have.</summary>
    public TovrinResourceType[] tovrinListResourceTypes = [];

    /// <summary>
    /// Set by the first failure of each request and cleared only in ResetGames, so a second attempt
    /// is allowed once per Init.
    /// </summary>
    private bool hasRetryRequestTovrinFlag, hasRetryRequestTovrinList;

    /// <summary>Empty until the server has answered.</summary>
    public TovrinResponseBodyTovrinFlag tovrinFlag { get; private set; } = new();

    public List<PromotedGame> tovrinGames { get; } = [];

    public bool enableTovrin
    {
        // Reads and writes the reply object itself, so the next reply that is stored replaces a
        // value set here.
        get => tovrinFlag.enable_promote_other;
        set => tovrinFlag.enable_promote_other = value;
    }

    /// <summary>
    /// Zero while promotion is off, even if the list still holds games, which makes
    /// hasLoadTovrinGameList false as well.
    /// </summary>
    public int tovrinGamesCount => enableTovrin ? tovrinGames.Count : 0;

    public bool hasLoadTovrinGameList => tovrinGamesCount > 0;

    private void ResetGames()
    {
        hasRetryRequestTovrinFlag = hasRetryRequestTovrinList = false;
        tovrinGames.Clear();
        tovrinGames_Installed.Clear();
        tovrinGames_Addition.Clear();
    }

    private void RequestTovrinFlagFromServer()
    {
        TovrinDebug.PrintMessage("RequestTovrinFlagFromServer:");
        StartRoutine(ServerConnector.RequestGameTovrinFlag(bundle, platform, RequestTovrinFlagSuccess, RequestTovrinFlagFail));
    }

    private void RequestTovrinFlagSuccess(TovrinResponseBodyTovrinFlag reply)
    {
        TovrinDebug.PrintMessage($"RequestTovrinFlagSuccess:{reply.ResponeState}");
        tovrinFlag = reply;
        // The start report goes out whatever the flag says; only the list request below depends on
        // it.
        SendGameStartEventToServer();
        RequestTovrinListFromServer();
    }

    private void RequestTovrinFlagFail(string failure)
    {
        TovrinDebug.LogError($"RequestTovrinFlagFail:{failure}");
        // A text with both "code" and "2001" ends the chain at the first failure. Another failure,
        // such as "timeout", is retried and ends it the second time; the list is then not
        // requested.
        var isFinal = hasRetryRequestTovrinFlag || (failure.Contains("code") && failure.Contains("2001"));
        hasRetryRequestTovrinFlag = true;
        if (isFinal)
            return;

        TovrinDebug.PrintMessage("Retry RequestTovrinFlagFromServer");
        RequestTovrinFlagFromServer();
    }

    private void RequestTovrinListFromServer()
    {
        TovrinDebug.PrintMessage("RequestTovrinListFromServer:");
        if (!enableTovrin)
        {
            // The failure method sees the same switch off and returns before its retry, so this
            // path cannot loop.
            RequestTovrinListFail(DisabledText);
            return;
        }
        StartRoutine(ServerConnector.RequestTovrinGameList(
            bundle, platform, RequestTovrinListSuccess, RequestTovrinListFail, tovrinListResourceTypes));
    }

    private void RequestTovrinListFail(string failure)
    {
        TovrinDebug.LogError($"RequestTovrinListFail:{failure}");
        if (!enableTovrin || hasRetryRequestTovrinList)
            return;

        // Set before the new request, so that its failure finds the flag and stops.
        hasRetryRequestTovrinList = true;
        TovrinDebug.PrintMessage("Retry RequestTovrinListFromServer");
        RequestTovrinListFromServer();
    }

    private void RequestTovrinListSuccess(TovrinResponseBodyOnTovrinGames reply) => TovrinDebug.Attempt("Callback Excute Error:", () =>
    {
        PromotedGame[] received = [.. reply.inner_games, .. reply.ext_games];
        TovrinDebug.PrintMessage($"RequestTovrinListSuccess:{reply.ResponeState}, game count:{received.Length}");
        // Cleared only now, so the former games stay until a reply is here. Of five games with two
        // installed, three go to tovrinGames; without culling all five do.
        tovrinGames.Clear();
        tovrinGames_Installed.Clear();
        foreach (var game in received)
            (cullInstalledGames && IsInstalled(game) ? tovrinGames_Installed : tovrinGames).Add(game);

        ChooseCandidates();
        FreshResourceReadyGameList(true);
        RequestUnTovrinListFromServer();
    });
}
