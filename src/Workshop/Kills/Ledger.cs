using MorningRoute.Game;

namespace MorningRoute.Workshop.Kills;

/// <summary>
/// Works out from the stars and the possessions in a save how many coins it must hold. So that it can, the victim's levels pay for
/// stars alone.
/// </summary>
internal static class Ledger
{
    private const int OpeningBalance = 1_000_000;
    private const string FreeGoodsKey = "LedgerFreeGoods";

    private static int Earned => GameDataExtensions.GetDataList<LevelData>().Sum(level => level.nowStars * level.money);

    private static int Owned =>
        GameDataExtensions.GetDataList<CarData>().Sum(car => (car.isunlcok ? car.money : 0) + car.nowLevel * car.upDateMoney)
        + GameDataExtensions.GetDataList<ItemData>().Where(item => item.isunlcok).Sum(item => item.money);

    public static void Open()
    {
        Main.Sington().GetUserData().money = OpeningBalance;
        Preferences.SetInt(FreeGoodsKey, Owned);
        GameDataExtensions.GetDataList<LevelData>().ForEach(level => level.exmoney = 0);
    }

    /// <returns>What is wrong, or null.</returns>
    public static string? Audit()
    {
        var due = OpeningBalance + Earned - (Owned - Preferences.GetInt(FreeGoodsKey));
        if (Purse.Balance != due)
            return $"{Purse.Balance} coins where {due} are due";

        var levels = GameDataExtensions.GetDataList<LevelData>();
        return levels.Zip(levels.Skip(1)).Where(pair => pair is { First.nowStars: > 0, Second.isunlcok: false })
            .Select(pair => $"{pair.First.Key} is won and the next is locked").FirstOrDefault();
    }
}
