namespace MorningRoute.Game;

/// <summary>A way to unlock something. An unlock type allows every way whose name its key contains, and an empty key allows all.</summary>
public enum UnlockTypeKeys
{
    None = 0,
    Coin = 1,
    WatchAd = 3,
    CoinAndWatchAd = 5,
    Gift = 7,
}
