namespace MorningRoute.Game;

/// <summary>The places of a stop at which passengers wait or end up. Each is used once.</summary>
public sealed class PeoplePositions : Component
{
    public List<Transform> emptyGetInPosition = [], usedGetInPositionList = [];
    public List<Transform> emptyGetOffPosition = [], usedGetOffPositionList = [];

    public Transform? RandomGetInPosition() => Take(emptyGetInPosition, usedGetInPositionList);

    public Transform? RandomGetOffPosition() => Take(emptyGetOffPosition, usedGetOffPositionList);

    protected override void Start()
    {
        foreach (var place in emptyGetInPosition.Concat(emptyGetOffPosition))
            place.Owner.SetActive(false);
    }

    private static Transform? Take(List<Transform> free, List<Transform> used) => free.Count == 0 ? null : Dealer.Deal(free, used);
}
