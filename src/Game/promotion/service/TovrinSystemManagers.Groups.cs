/*
 * Gives items with their own list of types the same service as the built-in kinds. Items that want
 * the same types share one group, which holds the games ready for them. The caller keeps its group
 * in a ref variable, and CheckTargetTypeGroup looks for another only when the types no longer
 * match. Choice then goes through Choose, with all of tovrinGames as candidates.
 */
namespace TovrinSystem;

// Readiness and choice for items that name their own types.
public sealed partial class TovrinSystemManagers
{
    private readonly List<TovrinResourceReadyInfo> unSpeicalItemResourceReadyInfoList = [];

    public delegate PromotedGame? GetTovrinGameFunc2(
        ref TovrinResourceReadyInfo? target, TovrinResourceType[] types, PromotedGame? cullItem);

    /// <summary>
    /// Order counts here, so both sides must be sorted: a, b does not equal b, a.
    /// </summary>
    public static bool CheckSameResourceTypesArray(List<TovrinResourceType> list, TovrinResourceType[] array) => list.SequenceEqual(array);

    /// <summary>Sorts <paramref name="types"/> in place, and makes their group if there is none.</summary>
    public static TovrinResourceReadyInfo? ChechAndGetTovrinGameReadyInfo(List<TovrinResourceReadyInfo> list, TovrinResourceType[]? types)
    {
        if (types is not { Length: > 0 })
            return null;

        // The caller's own array is sorted, so its next call matches the kept group without a
        // search.
        Array.Sort(types);
        var group = list.FindLast(candidate => CheckSameResourceTypesArray(candidate.resourceTypes, types));
        // The group gets a copy of the types, so that later changes to the caller's array cannot
        // alter what it is found by.
        if (group is null)
            list.Add(group = new([.. types], []));
        return group;
    }

    public TovrinResourceReadyInfo? ChechAndGetTovrinGameReadyInfo(TovrinResourceType[]? types) =>
        ChechAndGetTovrinGameReadyInfo(unSpeicalItemResourceReadyInfoList, types);

    public void CheckTargetTypeGroup(ref TovrinResourceReadyInfo? target, TovrinResourceType[]? types)
    {
        // Null or empty types match no group made here, so the target becomes null and the callers
        // answer "not ready" or no game.
        if (target is null || !CheckSameResourceTypesArray(target.resourceTypes, types ?? []))
            target = ChechAndGetTovrinGameReadyInfo(types);
    }

    public bool IsTovrinReady(
        List<PromotedGame> list, ref TovrinResourceReadyInfo? target, TovrinResourceType[] types, GetTovrinGameFunc2 getGameFunc) =>
        enableTovrin && (list.Count > 0 || getGameFunc(ref target, types, null) is not null);

    public bool IsTovrinResourceReady(ref TovrinResourceReadyInfo? target, TovrinResourceType[]? resourceTypes)
    {
        CheckTargetTypeGroup(ref target, resourceTypes);
        return target is not null && IsTovrinReady(target.resourceReadyGames, ref target, resourceTypes!, GetTovrinResourceInfo);
    }

    public PromotedGame? GetTovrinResourceInfo(
        ref TovrinResourceReadyInfo? target, TovrinResourceType[] resourceTypes, PromotedGame? cullItem) =>
        GetTovrinResourceInfo(ref target, true, resourceTypes, cullItem);

    public PromotedGame? GetTovrinResourceInfo(
        ref TovrinResourceReadyInfo? target, bool requireReady, TovrinResourceType[] resourceTypes, PromotedGame? cullItem)
    {
        CheckTargetTypeGroup(ref target, resourceTypes);
        // The candidates are not culled by type beforehand. When requireReady is false and nothing
        // is ready, the pick may be a game that lacks these types.
        return target is null ? null : Choose(new(tovrinGames, target.resourceReadyGames, resourceTypes), requireReady, cullItem);
    }
}
