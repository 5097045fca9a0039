namespace MorningRoute.Game;

// Each field by itself: its interface, its name in the data set and the store, and its reset.
public sealed partial class UnlockTypeData : IDataPropertyTypeName
{
    public const string TypeNameKey = nameof(TypeName);

    public void Reset_TypeName() => Reset(TypeNameKey);
}
