using Vemlo.Widget;

namespace MorningRoute.Game;

/// <summary>The player's coins. Every price is paid here, so the balance cannot fall below zero.</summary>
public static class Purse
{
    private const string ShopAnswer = "GoShop";

    public static int Balance => User.money;

    private static UserData User => Main.Sington().GetUserData();

    public static void Add(int coins) => User.money = (int)Math.Clamp((long)User.money + coins, 0, int.MaxValue);

    /// <summary>Takes the price, or else offers the shop in a dialog, whose yes calls <c>GoShop</c> on the buyer's object.</summary>
    public static bool TryPay(int price, Component buyer)
    {
        if (Balance < price)
        {
            ShowNoEnoughCoinsDialog(buyer);
            return false;
        }

        Add(-price);
        return true;
    }

    public static void OpenShop() => WidgetManager.Instance?.Push(WidgetName.ShopPanle);

    private static void ShowNoEnoughCoinsDialog(Component buyer)
    {
        AudioManager.Play("Refuse");
        InfoWindowsCtrl.AddInfo(buyer.Owner, InfoWindowsCtrl.notEnoughMoney, ShopAnswer);
    }
}
