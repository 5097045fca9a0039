namespace TovrinSystem;

// The lists of the views ask for games here, and are answered as soon as those have come.
public sealed partial class TovrinSystemManagers
{
    private readonly List<GetGameInfoRequest> cacheGetTovrinGameInfosCallbacks = [], cacheGetUnTovrinGameInfosCallbacks = [];

    public GetGameInfoRequest GetTovrinGameInfos(SceneObject item, Action<List<PromotedGame>?> callback) =>
        CreateInvokRequestList(cacheGetTovrinGameInfosCallbacks, InvokeTovrinGameInfosCallback, item, callback, 0);

    /// <summary>Asks for one page of the other games, from <paramref name="startIndex"/> on.</summary>
    public GetGameInfoRequest GetUnTovrinGameInfos(SceneObject item, Action<List<PromotedGame>?> callback, int startIndex)
    {
        var request =
            CreateInvokRequestList(cacheGetUnTovrinGameInfosCallbacks, InvokeUnTovrinGameInfosCallback, item, callback, startIndex);
        if (!inActioning() && NeedLoadMore(unTovrinGames.Count, startIndex, unTovrinGamesPageElementCount))
            RequestUnTovrinListFromServer();
        return request;
    }

    private static GetGameInfoRequest CreateInvokRequestList(
        List<GetGameInfoRequest> pending, GetGameInfoRequest.InvokRequestMethod answer, SceneObject item,
        Action<List<PromotedGame>?> callback, int targetIndex)
    {
        GetGameInfoRequest request = new()
        {
            item = item,
            callback = callback,
            targetIndex = targetIndex,
            state = TovrinResourceInfoLoaderState.InRequesting,
        };
        pending.Add(request);
        InvokRequestList(pending, answer);
        return request;
    }

    // It walks a copy, because a view may ask again from inside its answer.
    private static void InvokRequestList(List<GetGameInfoRequest> pending, GetGameInfoRequest.InvokRequestMethod answer)
    {
        foreach (var request in pending.ToArray())
        {
            if (!request.item.Exists() || request.isDone || answer(request))
                pending.Remove(request);
        }
    }

    private void InvokeTovrinGameInfosCallback() => InvokRequestList(cacheGetTovrinGameInfosCallbacks, InvokeTovrinGameInfosCallback);

    private void InvokeUnTovrinGameInfosCallback() => InvokRequestList(cacheGetUnTovrinGameInfosCallbacks, InvokeUnTovrinGameInfosCallback);

    private bool InvokeTovrinGameInfosCallback(GetGameInfoRequest request)
    {
        if (tovrinGames.Count > 0)
            request.Answer("Invoke TovrinGameInfosCallback Error:", [.. tovrinGames], isLast: false);
        return request.isDone;
    }

    private bool InvokeUnTovrinGameInfosCallback(GetGameInfoRequest request)
    {
        // A maker with no other games has a list that ends before it has a page size.
        int from = request.targetIndex, size = unTovrinGamesPageElementCount;
        if (from < 0 || (size <= 0 && !HasReachUnTovrinListEnd) || NeedLoadMore(unTovrinGames.Count, from, size))
            return false;

        List<PromotedGame> page = [.. unTovrinGames.Skip(from).Take(size)];
        var isLast = HasReachUnTovrinListEnd && from + page.Count >= unTovrinGames.Count;
        request.Answer("Invoke UnTovrinGameInfosCallBack Error:", page, isLast);
        return true;
    }
}
