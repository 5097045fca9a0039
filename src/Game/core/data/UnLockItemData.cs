namespace MorningRoute.Game;

/// <summary>The price of something that has no record of its own, such as a game mode.</summary>
public sealed class UnLockItemData
{
    public int money;
    public UnlockTypeKeys unlockType;
}
