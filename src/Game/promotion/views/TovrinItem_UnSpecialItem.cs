namespace TovrinSystem;

/// <summary>A promoted game that has the resources which this item names.</summary>
public sealed class TovrinItem_UnSpecialItem : TovrinItem
{
    public TovrinResourceType[] resourceTypes = [];

    private TovrinResourceReadyInfo? targetGroup;

    public override bool IsTovrinInfoReady() => Manager.IsTovrinResourceReady(ref targetGroup, resourceTypes);

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) =>
        Manager.GetTovrinResourceInfo(ref targetGroup, true, resourceTypes, cullItem);
}
