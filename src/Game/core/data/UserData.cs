namespace MorningRoute.Game;

/// <summary>The player: coins, lives, fuel and current choices.</summary>
public sealed partial class UserData(string key) : DataRecord(key)
{
    public UserData()
        : this("")
    {
    }

    public int money { get; set => Change(ref field, value); }

    // The number of the level played next, and the keys of the chosen vehicle and map.
    public int nowlevel { get; set => Change(ref field, value); }
    public string nowcar { get; set => Change(ref field, value); } = "";
    public string nowScene { get; set => Change(ref field, value); } = "";

    // Lives: now, at most, and the seconds in which one comes back.
    public int gamePP { get; set => Change(ref field, value); }
    public int maxPP { get; set => Change(ref field, value); }
    public float ppAddTime { get; set => Change(ref field, value); }

    // Fuel: now, at most, and the seconds in which a whole tank fills and empties.
    public float gameOil { get; set => Change(ref field, value); }
    public float MaxOil { get; set => Change(ref field, value); }
    public float oilAddTime { get; set => Change(ref field, value); }
    public float oilUseEmptyTime { get; set => Change(ref field, value); }

    // Kept in the data set, but not read by the game.
    public int unlockStarsNumber { get; set => Change(ref field, value); }
}
