namespace MorningRoute.Game;

/// <summary>The names under which components call each other without knowing each other. Each is also the name of its handler.</summary>
public static class Messages
{
    // Posted to the scene's hub during a level.
    public const string MissionComplete = "MissionComplete";
    public const string ParkComplete = "ParkComplete";
    public const string OutSide = "OutSide";
    public const string GoodChange = "GoodChange";
    public const string BusPeopleGoInOver = "BusPeopleGoInOver";
    public const string FreashCtrl = "FreashCtrl";

    // Posted to the scene's hub in the menus.
    public const string FreashPartyBusSurface = "FreashPartyBusSurface";
    public const string ResetCamera = "ResetCamera";
    public const string SetAllUnchoosed = "SetAllUnchoosed";
    public const string SetModeUI = "SetModeUI";
    public const string UnlockRewardEvent = "UnlockRewardEvent";
    public const string FreashSceneChoose = "FreashSceneChoose";
    public const string FreashInfo = "FreashInfo";
    public const string CheckBuyState = "CheckBuyState";
    public const string OnBuy = "OnBuy";
    public const string OnBuyOil = "OnBuyOil";
    public const string FreshRealMoneyOilState = "FreshRealMoneyOilState";

    // Sent to one object.
    public const string ParkOK = "ParkOK";
    public const string UiShow = "OSVUUIShow";
    public const string UiHide = "OSVUUIHide";
}
