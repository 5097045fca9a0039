/*
 * Chooses the address for rating the game and keeps the flag that marks rating as done with. An
 * address from the template wins over the "store.link" setting, and a link made from the bundle
 * identifier is the last choice.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>The game's own store page, and whether the player has rated it or declined for good.</summary>
public sealed class AppInfos : Component
{
    public string appMarkDetailUrl = "";
    public string AndroidBundleID = "";
    public string ratemePrefsKey = "ratemeDisabled";

    public bool IsRatemeDisabled
    {
        get => Flags.Read(ratemePrefsKey);
        set => Flags.Write(ratemePrefsKey, value);
    }

    private string StorePage => StoreSettings.Or(appMarkDetailUrl, "store.link");

    public static string GetBundleIdentifier() => Product.Identifier;

    public static string GetCurrentSceneName() => SceneLoading.GetCurrentSceneName();

    public string GetGameMarketUrl()
    {
        // Falling back also stores the identifier in AndroidBundleID, over any value from the
        // template.
        var link = StorePage.Length > 0 ? StorePage : "market://details?id=" + (AndroidBundleID = GetBundleIdentifier());
        Log.Info($"app Page:{link}");
        return link;
    }

    public void ShowGameRatePage()
    {
        // Set before the page opens, and also when there is none to open: the flag records the
        // attempt, not its success.
        IsRatemeDisabled = true;
        if (StorePage.Length > 0 || StoreSettings.Host.Length > 0)
            TovrinPlatForm.OpenMarketPage(GetGameMarketUrl());
    }

    public void ResetRateme() => IsRatemeDisabled = false;
}
