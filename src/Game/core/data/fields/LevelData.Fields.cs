/*
 * Names each stored field of a level and offers a reset for it by that name. The same name serves
 * the data set, the saved key and the property, which SaveRepair matches up at boot before it
 * judges a saved value. A new field therefore needs its property, constant and reset to agree.
 */
namespace MorningRoute.Game;

// Each field by itself: its interface, its name in the data set and the store, and its reset.
public sealed partial class LevelData : IDataPropertyIsunlcok, IDataPropertyNowStars, IDataPropertyBelongscene, IDataPropertyWeather,
    IDataPropertyTime, IDataPropertyG1st, IDataPropertyG2st, IDataPropertyG3st, IDataPropertyMoney, IDataPropertyExmoney,
    IDataPropertyMission1, IDataPropertyMission2, IDataPropertyMission3, IDataPropertyMission1Completed, IDataPropertyMission2Completed,
    IDataPropertyMission3Completed, IDataPropertyIsCompleted, IDataPropertyUnlockMoney, IDataPropertyHp, IDataPropertyBest,
    IDataPropertyShowName
{
    /// <summary>
    /// The lookup by property name is case-sensitive, so "level3_Time" splits into the item level3
    /// and its field Time, while "level3_time" matches no field and is left unchecked.
    /// </summary>
    public const string isunlcokKey = nameof(isunlcok), nowStarsKey = nameof(nowStars), belongsceneKey = nameof(belongscene),
        weatherKey = nameof(weather), TimeKey = nameof(Time), g1stKey = nameof(g1st), g2stKey = nameof(g2st), g3stKey = nameof(g3st),
        moneyKey = nameof(money), exmoneyKey = nameof(exmoney), mission1Key = nameof(mission1), mission2Key = nameof(mission2),
        mission3Key = nameof(mission3), mission1CompletedKey = nameof(mission1Completed), mission2CompletedKey = nameof(mission2Completed),
        mission3CompletedKey = nameof(mission3Completed), isCompletedKey = nameof(isCompleted), unlockMoneyKey = nameof(unlockMoney),
        hpKey = nameof(hp), bestKey = nameof(best), showNameKey = nameof(showName);

    public void Reset_isunlcok() => Reset(isunlcokKey);
    /// <summary>
    /// A saved star count is clamped to 0 to 3 at boot, so 5 becomes 3.
    /// </summary>
    public void Reset_nowStars() => Reset(nowStarsKey);
    public void Reset_belongscene() => Reset(belongsceneKey);
    public void Reset_weather() => Reset(weatherKey);
    /// <summary>
    /// A number that ships above 0 may not be saved as 0: where the data set gives a Time of 90, a
    /// saved 0 is forgotten.
    /// </summary>
    public void Reset_Time() => Reset(TimeKey);
    public void Reset_g1st() => Reset(g1stKey);
    public void Reset_g2st() => Reset(g2stKey);
    public void Reset_g3st() => Reset(g3stKey);
    public void Reset_money() => Reset(moneyKey);
    public void Reset_exmoney() => Reset(exmoneyKey);
    public void Reset_mission1() => Reset(mission1Key);
    public void Reset_mission2() => Reset(mission2Key);
    public void Reset_mission3() => Reset(mission3Key);
    /// <summary>
    /// For flags, a saved 0 is kept only if the data set does not ship true; a saved 1 is kept
    /// either way.
    /// </summary>
    public void Reset_mission1Completed() => Reset(mission1CompletedKey);
    public void Reset_mission2Completed() => Reset(mission2CompletedKey);
    public void Reset_mission3Completed() => Reset(mission3CompletedKey);
    public void Reset_isCompleted() => Reset(isCompletedKey);
    public void Reset_unlockMoney() => Reset(unlockMoneyKey);
    public void Reset_hp() => Reset(hpKey);
    public void Reset_best() => Reset(bestKey);
    public void Reset_showName() => Reset(showNameKey);
}
