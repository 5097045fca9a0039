namespace MorningRoute.Game;

/// <summary>A vehicle: its price, its handling and what the player has made of it.</summary>
public sealed partial class CarData(string key) : DataRecord(key)
{
    public CarData()
        : this("")
    {
    }

    public bool isunlcok { get; set => Change(ref field, value); }
    public int money { get; set => Change(ref field, value); }
    public UnlockTypeData unlockType { get; set => Change(ref field, value); } = new();
    public ItemData nowpaint { get; set => Change(ref field, value); } = new();
    public ItemData nowwheel { get; set => Change(ref field, value); } = new();
    public List<ItemData> paint_list { get; private set; } = [];
    public List<ItemData> wheel_list { get; private set; } = [];

    /// <summary>
    /// Upgrades bought so far. Each costs <see cref="upDateMoney"/> and adds <see cref="speedAdd"/> and <see cref="handlAdd"/>.
    /// </summary>
    public int nowLevel { get; set => Change(ref field, value); }

    public int upDateMoney { get; set => Change(ref field, value); }
    public float speedAdd { get; set => Change(ref field, value); }
    public float handlAdd { get; set => Change(ref field, value); }

    /// <summary>Top speed before any upgrade.</summary>
    public float speed { get; set => Change(ref field, value); }

    /// <summary>Steering angle before any upgrade, in degrees.</summary>
    public float handl { get; set => Change(ref field, value); }

    /// <summary>The showroom model, under "ShowBus/".</summary>
    public string toshow { get; set => Change(ref field, value); } = "";

    // Kept in the data set, but not read by the game.
    public int nowLanLevel { get; set => Change(ref field, value); }
    public List<ItemData> borad_list { get; private set; } = [];
}
