/*
 * Tells from the text of an unlock type whether coins, an advert or a gift may unlock something.
 * The Coin, Watch and Gift methods hand their key to one of two general tests, and the
 * UnlockTypeData overloads pass on the Key. SetUnlockType uses the answers to choose which buttons
 * to show.
 */
namespace MorningRoute.Game;

// Which ways an unlock type allows: all when it is empty, and otherwise those whose names it contains.
public sealed partial class UnlockTypePanel
{
    /// <summary>
    /// Matches case-sensitive substrings: "Coin,WatchAd" allows Coin and WatchAd but not Gift. A
    /// new key named "CoinPack" would therefore allow Coin as well.
    /// </summary>
    public static bool UnlockTypeAvailable(string? unlockType, UnlockTypeKeys targetType) =>
        string.IsNullOrEmpty(unlockType) || unlockType.Contains(targetType.ToString(), StringComparison.Ordinal);

    public static bool UnlockTypeAvailable(UnlockTypeData unlockType, UnlockTypeKeys targetType) =>
        UnlockTypeAvailable(unlockType.Key, targetType);

    /// <summary>
    /// Compares the whole string, so null or empty gives false here, though UnlockTypeAvailable
    /// gives true.
    /// </summary>
    public static bool OnlyUnlockTypeAvailable(string? unlockType, UnlockTypeKeys targetType) => unlockType == targetType.ToString();

    public static bool CoinUnlockAvailable(string? unlockType) => UnlockTypeAvailable(unlockType, UnlockTypeKeys.Coin);

    public static bool CoinUnlockAvailable(UnlockTypeData unlockType) => CoinUnlockAvailable(unlockType.Key);

    public static bool WatchUnlockAvailable(string? unlockType) => UnlockTypeAvailable(unlockType, UnlockTypeKeys.WatchAd);

    public static bool WatchUnlockAvailable(UnlockTypeData unlockType) => WatchUnlockAvailable(unlockType.Key);

    public static bool GiftUnlockAvailable(string? unlockType) => UnlockTypeAvailable(unlockType, UnlockTypeKeys.Gift);

    public static bool GiftUnlockAvailable(UnlockTypeData unlockType) => GiftUnlockAvailable(unlockType.Key);

    public static bool OnlyCoinUnlockAvailable(string? unlockType) => OnlyUnlockTypeAvailable(unlockType, UnlockTypeKeys.Coin);

    public static bool OnlyWatchUnlockAvailable(string? unlockType) => OnlyUnlockTypeAvailable(unlockType, UnlockTypeKeys.WatchAd);

    public static bool OnlyGiftUnlockAvailable(string? unlockType) => OnlyUnlockTypeAvailable(unlockType, UnlockTypeKeys.Gift);
}
