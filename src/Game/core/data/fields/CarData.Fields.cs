/*
 * Gives every stored field of a vehicle a string constant and a reset that passes that constant to
 * the base record. The constants come from nameof, so they follow the property names that
 * SaveRepair finds by reflection when it checks saved keys. The three lists have no interface of
 * their own, but get an explicit save instead.
 */
namespace MorningRoute.Game;

// Each field by itself: its interface, its name in the data set and the store, and its reset.
public sealed partial class CarData : IDataPropertyIsunlcok, IDataPropertyMoney, IDataPropertyUnlockType, IDataPropertyNowpaint,
    IDataPropertyNowwheel, IDataPropertyNowLevel, IDataPropertyUpDateMoney, IDataPropertySpeedAdd, IDataPropertyHandlAdd,
    IDataPropertySpeed, IDataPropertyHandl, IDataPropertyToshow, IDataPropertyNowLanLevel
{
    /// <summary>
    /// Field names may hold underscores: for "my_car_paint_list" SaveRepair first tries "my" with
    /// "car_paint_list", then "my_car" with "paint_list".
    /// </summary>
    public const string isunlcokKey = nameof(isunlcok), moneyKey = nameof(money), unlockTypeKey = nameof(unlockType),
        nowpaintKey = nameof(nowpaint), nowwheelKey = nameof(nowwheel), paint_listKey = nameof(paint_list),
        wheel_listKey = nameof(wheel_list), nowLevelKey = nameof(nowLevel), upDateMoneyKey = nameof(upDateMoney),
        speedAddKey = nameof(speedAdd), handlAddKey = nameof(handlAdd), speedKey = nameof(speed), handlKey = nameof(handl),
        toshowKey = nameof(toshow), nowLanLevelKey = nameof(nowLanLevel), borad_listKey = nameof(borad_list);

    public void Reset_isunlcok() => Reset(isunlcokKey);
    public void Reset_money() => Reset(moneyKey);
    public void Reset_unlockType() => Reset(unlockTypeKey);
    public void Reset_nowpaint() => Reset(nowpaintKey);
    public void Reset_nowwheel() => Reset(nowwheelKey);
    public void Reset_paint_list() => Reset(paint_listKey);
    public void Reset_wheel_list() => Reset(wheel_listKey);
    public void Reset_nowLevel() => Reset(nowLevelKey);
    public void Reset_upDateMoney() => Reset(upDateMoneyKey);
    public void Reset_speedAdd() => Reset(speedAddKey);
    public void Reset_handlAdd() => Reset(handlAddKey);
    public void Reset_speed() => Reset(speedKey);
    public void Reset_handl() => Reset(handlKey);
    public void Reset_toshow() => Reset(toshowKey);
    public void Reset_nowLanLevel() => Reset(nowLanLevelKey);
    public void Reset_borad_list() => Reset(borad_listKey);

    /// <summary>
    /// Adding to or removing from a list runs no property setter, so these calls write the list
    /// after it was changed in place. SavedValue stores items as their keys joined by commas.
    /// </summary>
    public void Set_paint_list() => Save(paint_listKey, paint_list);
    public void Set_wheel_list() => Save(wheel_listKey, wheel_list);
    public void Set_borad_list() => Save(borad_listKey, borad_list);
}
