/*
 * Polls the shown vehicle and the player's coins on a timer and switches three badges to match.
 * Update counts down and calls FreshState, which restarts the countdown. Because it polls, neither
 * a purchase nor a page turn has to report here.
 */
namespace MorningRoute.Game;

/// <summary>Puts a badge on each tab of the garage that holds something the player can afford.</summary>
public sealed class GarageUnlockCheck : Component
{
    [Required] public Garage targetGarage = null!;
    [Required] public SceneObject paintUnlockAvailable = null!, tyreUnlockAvailable = null!, upgradeAvailable = null!;

    /// <summary>Seconds between two checks; when negative there is only one.</summary>
    public float freshInterval = 0.2f;

    private float freshLeftTime;

    // What the last check saw.
    public int preCoinCount { get; private set; } = -1;
    public CarData? preCarData { get; private set; }

    private static UserData userData => Main.Sington().GetUserData();

    public bool CheckUpgrade(CarData targetCar, int coinCount) =>
        targetCar.nowLevel < Garage.TopLevel && coinCount >= targetCar.upDateMoney;

    public void FreshState()
    {
        freshLeftTime = freshInterval;
        (preCarData, preCoinCount) = (targetGarage.GetNowCar(), userData.money);
        // A locked vehicle gets no badge, as its paint, wheel and upgrade tabs do not open.
        paintUnlockAvailable.SetActive(preCarData.isunlcok && CheckItemUnlock(preCarData.paint_list, preCoinCount));
        tyreUnlockAvailable.SetActive(preCarData.isunlcok && CheckItemUnlock(preCarData.wheel_list, preCoinCount));
        upgradeAvailable.SetActive(preCarData.isunlcok && CheckUpgrade(preCarData, preCoinCount));
    }

    protected override void Update()
    {
        // The countdown starts at zero, so the first update checks at once. A negative interval
        // then leaves it below zero, where the guard stops it; an interval of zero checks on each
        // update.
        if (freshLeftTime >= 0 && (freshLeftTime -= Clock.Delta) <= 0)
            FreshState();
    }

    private static bool CheckItemUnlock(List<ItemData> itemList, int coinCount)
    {
        foreach (var item in itemList)
        {
            if (!item.isunlcok && item.money <= coinCount)
                return true;
        }

        return false;
    }
}
