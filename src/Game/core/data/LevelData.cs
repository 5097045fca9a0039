namespace MorningRoute.Game;

/// <summary>A level: its time limit, tasks and pay, and the player's best result.</summary>
public sealed partial class LevelData(string key) : DataRecord(key)
{
    public LevelData()
        : this("")
    {
    }

    public bool isunlcok { get; set => Change(ref field, value); }
    public int nowStars { get; set => Change(ref field, value); }

    /// <summary>The key of its map.</summary>
    public string belongscene { get; set => Change(ref field, value); } = "";

    /// <summary>The weather preset, counted from 1; 0 draws one at random.</summary>
    public int weather { get; set => Change(ref field, value); }

    /// <summary>The time limit in seconds.</summary>
    public float Time { get; set => Change(ref field, value); }

    // The seconds that must be left for each star.
    public float g1st { get; set => Change(ref field, value); }
    public float g2st { get; set => Change(ref field, value); }
    public float g3st { get; set => Change(ref field, value); }

    // Coins for each new star, and for each whole second left.
    public int money { get; set => Change(ref field, value); }
    public float exmoney { get; set => Change(ref field, value); }

    // The texts of the side tasks.
    public string mission1 { get; set => Change(ref field, value); } = "";
    public string mission2 { get; set => Change(ref field, value); } = "";
    public string mission3 { get; set => Change(ref field, value); } = "";

    // Whether each star has ever been earned.
    public bool mission1Completed { get; set => Change(ref field, value); }
    public bool mission2Completed { get; set => Change(ref field, value); }
    public bool mission3Completed { get; set => Change(ref field, value); }

    // Kept in the data set, but not read by the game.
    public bool isCompleted { get; set => Change(ref field, value); }
    public int unlockMoney { get; set => Change(ref field, value); }
    public int hp { get; set => Change(ref field, value); }
    public float best { get; set => Change(ref field, value); }
    public string showName { get; set => Change(ref field, value); } = "";
}
