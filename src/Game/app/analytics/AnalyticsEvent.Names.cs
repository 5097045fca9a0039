/*
 * Puts together the names of show, click and success events from fixed words and the caller's item
 * type and keyword. The methods fix the order of the words; the params form of LogEventName joins
 * them with blanks, and LogEventHit turns the blanks into underscores. The constants therefore end
 * up in the recorded names, and changing a value renames the events it occurs in.
 */
namespace MorningRoute.Game;

public partial class AnalyticsEvent
{
    public const string _unlock = "Unlock", _upgrade = "Upgrade", _clicked = "Clicked", _success = "Success";
    public const string _show = "Show", _showMenu = "Show Menu", _showButton = "Show Button";
    public const string _vehicle = "Vehicle", _map = "Map", _paint = "Paint", _wheel = "Wheel", _gameMode = "GameMode";
    public const string _unlockVehicle = "UnlockVehicle", _unlockScene = "UnlockMap", _unlockPaint = "UnlockPaint";
    public const string _unlockWheel = "UnlockWheel", _unlockGameMode = "UnlockGameMode", _upgradeVehicle = "UpgradeVehicle";
    public const string _coins = "Coins", _watchAd = "Watch Ad", _gold = "Gold";
    /// <summary>
    /// The blank in "ByWatch Ad" becomes an underscore as well, so it is recorded as "ByWatch_Ad".
    /// </summary>
    public const string _by = "By", _byCoins = "ByCoins", _byWatchAd = "ByWatch Ad", _byGold = "ByGold";
    public const string _freeCoin = "Free Coins", _addOil = "Add Oil", _flyGift = "Fly Gift", _inGamePlay = "InGamePlay";
    public const string _houseAdBaner = "HouseAdBanner", _houseAdNewsPanel = "HouseAdNewsPanel";
    public const string _houseAdInterstitial = "HouseAdInterstitial";

    // Empty words drop out of a name, so one method serves with and without its optional ones.
    public static void LogItemShowEvent(string itemType, string keyword = "") => LogEventName(itemType, keyword, _show);

    public static void LogItemShowMenuEvent(string itemType, string keyword = "") => LogEventName(itemType, keyword, _showMenu);

    public static void LogItemClickEvent(string itemType, string keyword = "", string buttonType = "") =>
        LogEventName(itemType, keyword, buttonType, _clicked);

    public static void LogItemSuccessEvent(string itemType, string keyword = "", string buttonType = "") =>
        LogEventName(itemType, keyword, buttonType, _success);

    public static void LogUnlockItemShowMenuEvent(string itemType, string keyword = "") =>
        LogEventName(_unlock, itemType, keyword, _showMenu);

    /// <summary>
    /// With two arguments the second is the unlock type; with three it is the keyword. "Vehicle"
    /// and "Coins" pass an empty keyword and give "Unlock_Vehicle_Coins_Clicked".
    /// </summary>
    public static void LogUnlockItemClickEvent(string itemType, string unlockType) => LogUnlockItemClickEvent(itemType, "", unlockType);

    public static void LogUnlockItemClickEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _clicked);

    public static void LogUnlockItemSuccessEvent(string itemType, string unlockType) => LogUnlockItemSuccessEvent(itemType, "", unlockType);

    public static void LogUnlockItemSuccessEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _success);

    /// <summary>
    /// The keyword joins the type without a blank, and no "Unlock" leads: "Race" and "Coins" give
    /// "GameModeRace_Coins_Show_Menu".
    /// </summary>
    public static void LogUnlockGameModeShowMenu(string keyword, string unlockType) =>
        LogEventName(_gameMode + keyword, unlockType, _showMenu);

    /// <summary>
    /// Goes through the general unlock event, so "Race" and "Coins" give
    /// "Unlock_GameMode_Race_Coins_Clicked", with the keyword as a word of its own.
    /// </summary>
    public static void LogUnlockGameModeClick(string keyword, string unlockType) => LogUnlockItemClickEvent(_gameMode, keyword, unlockType);

    public static void LogUnlockGameModeSuccess(string keyword, string unlockType) =>
        LogUnlockItemSuccessEvent(_gameMode, keyword, unlockType);
}
