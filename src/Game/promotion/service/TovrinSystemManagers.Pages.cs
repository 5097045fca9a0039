/*
 * Fetches the other games one page at a time and keeps what is left of them in unTovrinGames. A
 * reply goes through TakeReply to TakePage, which culls the page and gives up some games as
 * replacements. Waiting list requests are answered next, and if some remain, AskForNextPage
 * fetches again. The page number, page size and count of barren pages steer this loop, and
 * ResetPages sets them back together.
 */
namespace TovrinSystem;

// The maker's other games, which the server hands out page by page.
public sealed partial class TovrinSystemManagers
{
    /// <summary>
    /// Stored in place of the page number, which otherwise counts up from 1.
    /// </summary>
    private const int PastLastPage = -1;

    public TovrinResourceType[] unTovrinResourceTypes = [TovrinResourceType.Icon];

    private int unTovrinGamesCurrentPage = 1;

    // The size of a page, which the first one sets.
    private int unTovrinGamesPageElementCount = -1;

    // Pages in a row of which no game was left for the list.
    private int barrenPages;

    public List<PromotedGame> unTovrinGames { get; } = [];

    public bool HasReachUnTovrinListEnd => unTovrinGamesCurrentPage == PastLastPage;

    /// <summary>
    /// With 20 games, a view that wants 10 from index 15 needs more, as 20 &lt; 25. While the size
    /// is still -1, 0 &lt; 0 - 1 is false, so the code that answers requests tests the size
    /// separately.
    /// </summary>
    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) =>
        currentCount < targetIndex + targetCount && !HasReachUnTovrinListEnd;

    private static void RequestUnTovrinListFail(string failure) => TovrinDebug.LogError($"RequestUnTovrinListFail:{failure}");

    private void ResetPages()
    {
        (unTovrinGamesCurrentPage, unTovrinGamesPageElementCount, barrenPages) = (1, -1, 0);
        unTovrinGames.Clear();
        cacheGetTovrinGameInfosCallbacks.Clear();
        cacheGetUnTovrinGameInfosCallbacks.Clear();
    }

    private void RequestUnTovrinListFromServer()
    {
        TovrinDebug.PrintMessage($"RequestUnTovrinListFromServer : target Page {unTovrinGamesCurrentPage}");
        if (!enableTovrin || HasReachUnTovrinListEnd)
        {
            RequestUnTovrinListFail(enableTovrin ? "Has Reach The End" : DisabledText);
            return;
        }
        StartRoutine(ServerConnector.RequestUnTovrinGameList(
            bundle, platform, unTovrinGamesCurrentPage, RequestUnTovrinListSuccess, RequestUnTovrinListFail, unTovrinResourceTypes));
    }

    private void RequestUnTovrinListSuccess(TovrinResponseBodyUnTovrinGames reply) =>
        TovrinDebug.Attempt("RequestUnTovrinListSuccess Error:", () => TakeReply(reply));

    private void TakeReply(TovrinResponseBodyUnTovrinGames reply)
    {
        TovrinDebug.PrintMessage(
            $"GetUnTovrinListSuccess:{reply.ResponeState}, current page :{unTovrinGamesCurrentPage}, game Count :{reply.games.Count}");
        // This looks at the reply before culling, so a page whose games are all culled does not
        // end the list.
        if (reply.games.Count > 0)
        {
            TakePage([.. reply.games]);
        }
        else
        {
            TovrinDebug.PrintMessage($"RequestUnTovrinListSuccess Reach End page :{unTovrinGamesCurrentPage}");
            unTovrinGamesCurrentPage = PastLastPage;
        }

        // Answering comes first, so that only requests which this page could not satisfy cause
        // another fetch.
        InvokeUnTovrinGameInfosCallback();
        if (cacheGetUnTovrinGameInfosCallbacks.Count > 0)
            StartRoutine(AskForNextPage());
    }

    // A server may never run out of games that are all culled, and a waiting view would have them fetched without end.
    private IEnumerable<Wait> AskForNextPage()
    {
        // Remembered before the wait: if another reply has moved the page on meanwhile, this
        // routine must not ask as well.
        var page = unTovrinGamesCurrentPage;
        if (barrenPages >= HastyAttempts)
            yield return Wait.RealSeconds(failReconnectDelay);
        if (page == unTovrinGamesCurrentPage && !inActioning())
            RequestUnTovrinListFromServer();
    }

    private void TakePage(List<PromotedGame> page)
    {
        unTovrinGamesCurrentPage++;
        // Measured before culling: a first page of 20 with 12 games left still sets the size to
        // 20.
        if (unTovrinGamesPageElementCount <= 0)
            unTovrinGamesPageElementCount = page.Count;
        CullUnMatchResourceTypesGameList(page, unTovrinResourceTypes);
        // Has to come before TakeReplacements, which expects a page without installed games.
        if (cullInstalledGames)
            page.RemoveAll(IsInstalled);

        // Chosen games leave the page, so they are not added to unTovrinGames below. Views waiting
        // for promoted games are then answered when the resources arrive, otherwise now.
        if (TakeReplacements(page) is { Count: > 0 } replacements)
            RequestAdditionResourceFromServer(replacements);
        else
            InvokeTovrinGameInfosCallback();
        unTovrinGames.AddRange(page);
        // Three pages in a row with nothing left bring in the pause in AskForNextPage; a single
        // game left sets the count back to 0.
        barrenPages = page.Count > 0 ? 0 : barrenPages + 1;
    }
}
