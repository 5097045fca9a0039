namespace MorningRoute.Game;

/// <summary>Names of <see cref="UITween"/> elements that code plays. <c>check</c> proves that content has each.</summary>
public static class TweenNames
{
    // The menus.
    public const string Setting = "Setting", Help = "Help";

    // The level's screen.
    public const string Pause = "Pause", Fail = "Fail", Win = "win", ShowInfo = "ShowInfo";
    public const string BusInfo = "UIBusInfo", LetterBox = "UIControl";
    public const string BestStar1 = "BestStar1", BestStar2 = "BestStar2", BestStar3 = "BestStar3";

    // The win panel.
    public const string WinOver = "winOver", WinOverButton = "winOverButton", RewardText = "RewardTextAnimation";
    public const string Star1 = "Star1", Star2 = "Star2", Star3 = "Star3";

    // Doors.
    public const string Door = "Door", BusDoor = "OpenBusDoor", BackDoor = "OpenBackDoor", BusDoor2 = "OpenBusDoor2";
}
