/*
 * Shows one ItemData as a cell and turns a click into a selection, a fitting or an offer. LoadData
 * binds the item and draws it locked or unlocked. OnClick marks the cell, turns the page if it is
 * another vehicle's, then fits what is owned through ChangeData or hands the shared button an
 * offer. WatchBuyOk is the callback for an offered paint or wheel, and records, redraws and fits
 * it; a vehicle's offer calls the garage's UnlockVehicleSuccess instead.
 */
namespace MorningRoute.Game;

/// <summary>A cell of the garage. A click shows its vehicle, or fits its paint or wheels, and offers whatever is still locked.</summary>
public sealed class ItemBuyButton : Component
{
    private static readonly Colour LockedTint = new(0.5f, 0.5f, 0.5f);

    [Required] public ItemListCtrl datalist = null!;
    [Required] public UiImage SelectImage = null!;

    /// <summary>The swatch of a paint, or the picture of a wheel or vehicle.</summary>
    [Required] public UiImage paintColor = null!;

    /// <summary>The cell's frame, and what covers it while it is locked.</summary>
    [Required] public UiImage button = null!, carlock = null!;

    [Required] public UiText needmoney = null!;
    public ItemType type;

    /// <summary>Shared by all cells of the screen.</summary>
    [Required] public NewUnlockItem buyUnlcokButton = null!;

    /// <summary>The kinds of cell. A list numbers its own kinds differently.</summary>
    public enum ItemType
    {
        wheel, paint, car,
    }

    public int nowIndex { get; set; }

    public ItemData data { get; private set; } = new();

    public void LoadData(ItemData ndata)
    {
        data = ndata;
        if (type != ItemType.paint)
            paintColor.Picture = UnlockTypePanel.GetIcon("Icon/" + data.icon);
        if (data.isunlcok)
            SetUnLock();
        else
            SetLock();
    }

    public void OnClick(bool isSound)
    {
        datalist.CheckSelect(this);
        // The vehicle already shown skips the redraw and, if locked, gets no new offer. Paging
        // sets NowItemIndex to -1 to force this path.
        var isOtherCar = type == ItemType.car && nowIndex != datalist.NowItemIndex;
        if (isOtherCar)
        {
            // FreashPage and the offer below both read nowCar, so it is set first.
            Garage.garage.nowCar = datalist.NowItemIndex = nowIndex;
            Garage.garage.FreashPage();
        }

        if (data.isunlcok)
        {
            ChangeData(this, isSound);
            buyUnlcokButton.HideButton();
        }
        else if (isOtherCar)
        {
            buyUnlcokButton.Offer(Garage.garage.GetNowCar(), Garage.garage.UnlockVehicleSuccess);
        }
        else if (type != ItemType.car)
        {
            buyUnlcokButton.Offer(data, WatchBuyOk);
        }
    }

    private void SetLock()
    {
        if (type == ItemType.paint)
            paintColor.Colour = data.paintcolor.WithAlpha(1);
        button.Colour = LockedTint;
        carlock.Owner.SetActive(true);
        needmoney.Text = $"{data.money}";
    }

    private void SetUnLock()
    {
        // Cells are reused for other items, so this also undoes the tint and cover that SetLock
        // put on.
        paintColor.Colour = type == ItemType.paint ? data.paintcolor : Colour.White;
        button.Colour = Colour.White;
        carlock.Owner.SetActive(false);
    }

    private void ChangeData(ItemBuyButton item, bool isSound)
    {
        if (type == ItemType.wheel)
            Garage.garage.ChangeWheel(item, isSound);
        if (type != ItemType.paint)
            return;

        LogPaint();
        // The record found by key replaces the cell's data before the garage reads it from this
        // cell as nowpaint; if none is found, the current data stays.
        data = GameDataExtensions.TryGetCustom<ItemData>(data.Key) ?? data;
        LogPaint();
        Garage.garage.ChangeColor(item, isSound);
    }

    private void LogPaint()
    {
        Log.Info($"{data.Key}->当前颜色数值:{GetColorData.GetColor255(data.paintcolor)}");
        Log.Info($"{data.Key}->资源路径:{data.resouce}");
        Log.Info($"{data.Key}->isunlock:{data.isunlcok}");
    }

    private void WatchBuyOk()
    {
        data.isunlcok = true;
        SetUnLock();
        ChangeData(this, true);
        buyUnlcokButton.HideButton();
        AudioManager.Play("Buy");
    }

    private void BuyYes()
    {
        if (!data.isunlcok && Purse.TryPay(data.money, this))
            WatchBuyOk();
    }

    private void GoShop() => Purse.OpenShop();
}
