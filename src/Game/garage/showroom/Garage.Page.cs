/*
 * Redraws the screen for the vehicle at nowCar. FreashPage passes that vehicle's lists, price,
 * stats and level to the cells, bars, card and tweens, so nowCar has to be set before the call.
 * isnowPageLock keeps the lock state of the last redraw, to tell a change from a repeat.
 */
namespace MorningRoute.Game;

// What is shown of the current vehicle.
public sealed partial class Garage
{
    public const int TopLevel = 5;

    private const string LockTween = "CarLock", UpgradeTween = "UpgradeButton";

    public UnlockAllItems_Cars? unlockAllCars;
    public VehicleCard? card;

    // The two bars, and the values that would fill them.
    [Required] public ImageSlot speedInfo = null!, handingInfo = null!;
    public float maxSpeedValue, maxHandingValue;

    [Required] public UiText upgradeNeedMoney = null!;

    private bool isnowPageLock;

    public void FreshUnlockAllItem() => unlockAllCars?.SetGarage(this);

    public void FreashPage()
    {
        var car = GetNowCar();
        FreshUnlockAllItem();
        for (var i = 0; i < carShows.Count; i++)
            carShows[i].SetActive(i == nowCar);

        ShowLock(!car.isunlcok);
        ShowItems(paints, car.paint_list);
        ShowItems(wheels, car.wheel_list);
        upgradeNeedMoney.Text = $"{car.upDateMoney}";
        ShowStat(speedInfo, maxSpeedValue, car.speed, car.speedAdd);
        ShowStat(handingInfo, maxHandingValue, car.handl, car.handlAdd);
        card?.Show(car);
        Replay(UpgradeTween, show: car.nowLevel < TopLevel);
    }

    private static void ShowItems(ItemListCtrl cells, List<ItemData> items)
    {
        cells.CreatList(items);
        // CheckSelectItem only adds marks, so the old ones are cleared first.
        cells.CheckSelect(null);
        cells.CheckSelectItem();
    }

    // The snap stops a show that is still playing, which would otherwise outlast a quick hide.
    private static void Replay(string tween, bool show)
    {
        UITween.SetTweenHide(tween);
        if (show)
            UITween.ShowTween(tween);
        else
            UITween.HideTween(tween);
    }

    private void ShowLock(bool locked)
    {
        // An unlocked page hides the lock only if the page before it was locked. The camera is
        // reset only on the step from unlocked to locked.
        if (locked || isnowPageLock)
            Replay(LockTween, locked);
        if (locked && !isnowPageLock)
            MessageHub.Post(this, Messages.ResetCamera);
        isnowPageLock = locked;
    }

    private void ShowStat(ImageSlot bar, float fullScale, float whenNew, float perLevel)
    {
        // Init empties the bar, so the fill then climbs from zero. With 10 when new, 2 a level and
        // level 3, it heads for 16 with a reach of 20.
        bar.Init(fullScale, whenNew + perLevel * TopLevel);
        bar.FreshInfo(whenNew + perLevel * GetNowCar().nowLevel, false);
    }
}
