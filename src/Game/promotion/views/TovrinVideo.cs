namespace TovrinSystem;

/// <summary>A promoted game with its video.</summary>
public sealed class TovrinVideo : TovrinItem
{
    public override bool IsTovrinInfoReady() => Manager.IsTovrinVideoReady();

    public override PromotedGame? GetTovrinInfo(PromotedGame? cullItem) => Manager.GetTovrinVideoInfo(true, cullItem);
}
