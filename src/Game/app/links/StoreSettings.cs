namespace MorningRoute.Game;

/// <summary>The store and the maker's addresses. All are empty until they are set, and while they are, nothing opens.</summary>
public static class StoreSettings
{
    /// <summary>The store's web host.</summary>
    public static string Host => Settings.Text("store.host");

    /// <summary>The web host of the iOS store.</summary>
    public static string IosHost => Settings.Text("store.ios.host");

    /// <summary>The value that a template gives, or else the setting.</summary>
    public static string Or(string authored, string setting) => authored.Length > 0 ? authored : Settings.Text(setting);
}
