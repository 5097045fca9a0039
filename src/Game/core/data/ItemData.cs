namespace MorningRoute.Game;

/// <summary>A paint, wheel or board of one vehicle.</summary>
public sealed partial class ItemData(string key) : DataRecord(key)
{
    public ItemData()
        : this("")
    {
    }

    public bool isunlcok { get; set => Change(ref field, value); }
    public int money { get; set => Change(ref field, value); }
    public UnlockTypeData unlockType { get; set => Change(ref field, value); } = new();

    /// <summary>The picture put on the vehicle, under "CarTex/".</summary>
    public string resouce { get; set => Change(ref field, value); } = "";

    /// <summary>The picture on a wheel's button, under "Icon/".</summary>
    public string icon { get; set => Change(ref field, value); } = "";

    /// <summary>The colour of a paint's button.</summary>
    public Colour paintcolor { get; set => Change(ref field, value); }
}
