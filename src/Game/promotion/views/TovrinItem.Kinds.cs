namespace TovrinSystem;

/// <summary>A promoted game in a window over the screen.</summary>
public sealed class TovrinInterstital : TovrinItem
{
    public override bool IsTovrinInfoReady() => Manager.IsTovrinInterstitialReady();

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => Manager.GetTovrinInterstitialInfo(true, cullItem);
}

/// <summary>A promoted game on the whole screen.</summary>
public sealed class TovrinFullScreenInterstital : TovrinItem
{
    public override bool IsTovrinInfoReady() => Manager.IsTovrinFullScreenInterstitialReady();

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => Manager.GetTovrinFullScreenInterstitialInfo(true, cullItem);
}

/// <summary>A promoted game with its video.</summary>
public sealed class TovrinVideo : TovrinItem
{
    public override bool IsTovrinInfoReady() => Manager.IsTovrinVideoReady();

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => Manager.GetTovrinVideoInfo(true, cullItem);
}

/// <summary>A promoted game that has the resources which this item names.</summary>
public sealed class TovrinItem_UnSpecialItem : TovrinItem
{
    public TovrinResourceType[] resourceTypes = [];

    private TovrinResourceReadyInfo? targetGroup;

    public override bool IsTovrinInfoReady() => Manager.IsTovrinResourceReady(ref targetGroup, resourceTypes);

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) =>
        Manager.GetTovrinResourceInfo(ref targetGroup, true, resourceTypes, cullItem);
}
