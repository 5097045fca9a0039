namespace MorningRoute.Game;

// Buying, upgrading and fitting. Each acts on the shown vehicle.
public sealed partial class Garage
{
    private const string BuySound = "Buy", PaintSound = "Paint", WrenchSound = "WheelUpdate";

    public void BuyCar() => BuyCarYes();

    /// <summary>Makes the vehicle the player's; it has been paid for.</summary>
    public void UnlockVehicleSuccess()
    {
        GetNowCar().isunlcok = true;
        carls.FreashCarData();
        FreashPage();
        carls.DefaultOnCilic(nowCar);
        AudioManager.Play(BuySound);
    }

    public void OnClickUpdate()
    {
        if (GetNowCar().isunlcok)
            UpgradeYes();
    }

    /// <summary>Adds an upgrade without charge.</summary>
    public void UpgradeVechilceSuccess()
    {
        if (GetNowCar().nowLevel >= TopLevel)
            return;

        GetNowCar().nowLevel++;
        AudioManager.Play(WrenchSound);
        FreashPage();
    }

    /// <summary>Fits the paint of a cell, with its sound if <paramref name="bol"/>.</summary>
    public void ChangeColor(ItemBuyButton item, bool bol)
    {
        GetNowCar().nowpaint = item.data;
        Refit(bol ? PaintSound : null);
    }

    /// <summary>Fits the wheels of a cell, with their sound if <paramref name="bol"/>.</summary>
    public void ChangeWheel(ItemBuyButton item, bool bol)
    {
        GetNowCar().nowwheel = item.data;
        Refit(bol ? WrenchSound : null);
    }

    private void BuyCarYes()
    {
        if (!GetNowCar().isunlcok && Purse.TryPay(GetNowCar().money, this))
            UnlockVehicleSuccess();
    }

    private void UpgradeYes()
    {
        if (GetNowCar().nowLevel < TopLevel && Purse.TryPay(GetNowCar().upDateMoney, this))
            UpgradeVechilceSuccess();
    }

    private void GoShop() => Purse.OpenShop();

    private void ChangeColor(HubMessage message) => ChangeColor((ItemBuyButton)message.Sender!, true);

    private void ChangeWheel(HubMessage message) => ChangeWheel((ItemBuyButton)message.Sender!, true);

    private void ChangeBoard(HubMessage message) => Refit(WrenchSound);

    private void Refit(string? sound)
    {
        MessageHub.Post(this, Messages.FreashPartyBusSurface);
        if (sound is not null)
            AudioManager.Play(sound);
    }
}
