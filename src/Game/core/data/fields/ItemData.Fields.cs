namespace MorningRoute.Game;

// Each field by itself: its interface, its name in the data set and the store, and its reset.
public sealed partial class ItemData : IDataPropertyIsunlcok, IDataPropertyMoney, IDataPropertyUnlockType, IDataPropertyResouce,
    IDataPropertyIcon, IDataPropertyPaintcolor
{
    public const string isunlcokKey = nameof(isunlcok), moneyKey = nameof(money), unlockTypeKey = nameof(unlockType),
        resouceKey = nameof(resouce), iconKey = nameof(icon), paintcolorKey = nameof(paintcolor);

    public void Reset_isunlcok() => Reset(isunlcokKey);
    public void Reset_money() => Reset(moneyKey);
    public void Reset_unlockType() => Reset(unlockTypeKey);
    public void Reset_resouce() => Reset(resouceKey);
    public void Reset_icon() => Reset(iconKey);
    public void Reset_paintcolor() => Reset(paintcolorKey);
}
