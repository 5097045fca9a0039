namespace TovrinSystem;

// Which games have their files. Asking is what starts the downloads, and what starts failed ones again.
public sealed partial class TovrinSystemManagers
{
    private static readonly List<PromotedGame> temp_Cache_randomGamesList = [];

    /// <summary>The real seconds between a finished download and the refresh that it causes.</summary>
    public float autoFreshResourceTypeTimeInterval = 10;

    private readonly List<TovrinResourceType> requireAutoFreshResourceTypes = [];
    private float autoFreshResourceTypeTimeLeft;

    public static bool ContainOneTargetResourceType(List<TovrinResourceType> list, TovrinResourceType[] types) => types.Any(list.Contains);

    /// <summary>Every type is looked at, even after one is missing, so that all the downloads start.</summary>
    public static bool IsResourceReady(bool forceLoad, PromotedGame game, TovrinResourceType[] types)
    {
        // Asking such a game for a resource writes a line to the log, and this runs every frame.
        if (game.resources.Count == 0)
            return types.Length == 0;

        var isReady = true;
        foreach (var type in types)
            isReady &=
                Instance.GetResourceLoader(forceLoad, game.GetResource(type, false)) is { state: TovrinResourceInfoLoaderState.Success };
        return isReady;
    }

    public static void CheckResourceReady(
        List<PromotedGame> readyGames, List<PromotedGame> allGames, int limitPreLoadCount, TovrinResourceType[] types)
    {
        if (readyGames.Count == allGames.Count)
            return;

        readyGames.Clear();
        for (var i = 0; i < allGames.Count; i++)
        {
            if (IsResourceReady(limitPreLoadCount <= 0 || i < limitPreLoadCount, allGames[i], types))
                readyGames.Add(allGames[i]);
        }
    }

    public static PromotedGame? GetTovrinInfo(
        bool requireReady, PromotedGame? cullItem, int limitPreLoadCount, List<PromotedGame> allGames, List<PromotedGame> readyGames,
        TovrinResourceType[] types)
    {
        CheckResourceReady(readyGames, allGames, limitPreLoadCount, types);
        return GetRandomGamsInfo(requireReady || readyGames.Count > 0 ? readyGames : allGames, cullItem);
    }

    /// <summary>Any game but <paramref name="cullItem"/>, unless that is the only one.</summary>
    public static PromotedGame? GetRandomGamsInfo(List<PromotedGame>? games, PromotedGame? cullItem)
    {
        if (games is not { Count: > 1 })
            return games is [var only] ? only : null;

        var choices = temp_Cache_randomGamesList;
        choices.Clear();
        choices.AddRange(games);
        if (cullItem is { game_id.Length: > 0 })
            RemoveFirst(choices, cullItem.game_id);
        return Dice.Pick(choices);

        static void RemoveFirst(List<PromotedGame> list, string id) => list.Remove(list.Find(game => game.game_id == id)!);
    }

    /// <summary>Whether the first <paramref name="gameCount"/> promoted games all have these types.</summary>
    public bool IsTovrinResourceReady(int gameCount, TovrinResourceType[] resourceTypes)
    {
        var isReady = enableTovrin;
        for (var i = 0; isReady && i < Math.Min(gameCount, tovrinGames.Count); i++)
            isReady = IsResourceReady(true, tovrinGames[i], resourceTypes);
        return isReady;
    }

    /// <summary>The banner's answer, whatever the types.</summary>
    public bool IsTovrinResourceReady(TovrinResourceType[] resourceTypes) => IsTovrinBannerReady();

    public void AddNewResourceLoad(TovrinResourceType type)
    {
        if (!requireAutoFreshResourceTypes.Contains(type))
            requireAutoFreshResourceTypes.Add(type);
    }

    public void FreshResourceReadyGameList(bool forceFresh)
    {
        foreach (var kind in Kinds)
        {
            if (forceFresh || ContainOneTargetResourceType(requireAutoFreshResourceTypes, kind.Types))
                CheckResourceReady(kind.Ready, kind.Candidates, preLoadTovrinInterstitialResourceCount, kind.Types);
        }
    }

    private void CheckAutoFreshResourceReadyGameList()
    {
        if (requireAutoFreshResourceTypes.Count == 0 || (autoFreshResourceTypeTimeLeft -= Clock.RealDelta) > 0)
            return;

        autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
        FreshResourceReadyGameList(false);
        requireAutoFreshResourceTypes.Clear();
    }

    private void ResetReadiness()
    {
        autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
        requireAutoFreshResourceTypes.Clear();
        foreach (var list in AllGameLists())
            list.Clear();
    }
}
