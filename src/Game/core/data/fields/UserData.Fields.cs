/*
 * Pairs each value of this record that is addressed on its own with a string key and a reset that
 * takes no arguments. Each reset only passes its key to the shared Reset, so which value is
 * restored depends on the key alone.
 */
namespace MorningRoute.Game;

// Each field by itself: its interface, its name in the data set and the store, and its reset.
public sealed partial class UserData : IDataPropertyMoney, IDataPropertyNowlevel, IDataPropertyNowcar, IDataPropertyNowScene,
    IDataPropertyGamePP, IDataPropertyMaxPP, IDataPropertyPpAddTime, IDataPropertyGameOil, IDataPropertyMaxOil, IDataPropertyOilAddTime,
    IDataPropertyOilUseEmptyTime, IDataPropertyUnlockStarsNumber
{
    /// <summary>
    /// The keys follow the exact spelling of the properties, case included: maxPP gives "maxPP",
    /// but MaxOil gives "MaxOil". Renaming a property therefore changes its key, and values stored
    /// under the old name would no longer match.
    /// </summary>
    public const string moneyKey = nameof(money), nowlevelKey = nameof(nowlevel), nowcarKey = nameof(nowcar),
        nowSceneKey = nameof(nowScene), gamePPKey = nameof(gamePP), maxPPKey = nameof(maxPP), ppAddTimeKey = nameof(ppAddTime),
        gameOilKey = nameof(gameOil), MaxOilKey = nameof(MaxOil), oilAddTimeKey = nameof(oilAddTime),
        oilUseEmptyTimeKey = nameof(oilUseEmptyTime), unlockStarsNumberKey = nameof(unlockStarsNumber);

    public void Reset_money() => Reset(moneyKey);
    public void Reset_nowlevel() => Reset(nowlevelKey);
    public void Reset_nowcar() => Reset(nowcarKey);
    public void Reset_nowScene() => Reset(nowSceneKey);
    public void Reset_gamePP() => Reset(gamePPKey);
    public void Reset_maxPP() => Reset(maxPPKey);
    public void Reset_ppAddTime() => Reset(ppAddTimeKey);
    public void Reset_gameOil() => Reset(gameOilKey);
    public void Reset_MaxOil() => Reset(MaxOilKey);
    public void Reset_oilAddTime() => Reset(oilAddTimeKey);
    public void Reset_oilUseEmptyTime() => Reset(oilUseEmptyTimeKey);
    public void Reset_unlockStarsNumber() => Reset(unlockStarsNumberKey);
}
