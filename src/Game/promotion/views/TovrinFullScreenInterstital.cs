namespace TovrinSystem;

/// <summary>A promoted game on the whole screen.</summary>
public sealed class TovrinFullScreenInterstital : TovrinItem
{
    public override bool IsTovrinInfoReady() => Manager.IsTovrinFullScreenInterstitialReady();

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => Manager.GetTovrinFullScreenInterstitialInfo(true, cullItem);
}
