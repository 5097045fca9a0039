namespace MorningRoute.Game;

/// <summary>The ways in which something may be unlocked. Its key names them; see <see cref="UnlockTypeKeys"/>.</summary>
public sealed partial class UnlockTypeData(string key) : DataRecord(key)
{
    public UnlockTypeData()
        : this("")
    {
    }

    public string TypeName { get; set => Change(ref field, value); } = "";
}
