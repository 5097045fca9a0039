namespace TovrinSystem;

/// <summary>A promoted game in a window over the screen.</summary>
public sealed class TovrinInterstital : TovrinItem
{
    public override bool IsTovrinInfoReady() => Manager.IsTovrinInterstitialReady();

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => Manager.GetTovrinInterstitialInfo(true, cullItem);
}
