namespace TovrinSystem;

/// <summary>Opens the store addresses that the server sends, and tells whether a promoted game is installed.</summary>
public static partial class TovrinPlatForm
{
    public static TovrinPlatformType GetTargetTovrinPlatform() => TovrinSystemManagers.Instance.platform;

    public static bool OpenMarketPage(string url) => OpenMarketPage(url, GetTargetTovrinPlatform()).Length > 0;

    /// <returns>The link that was opened; empty if there was none, or if the opener refused it.</returns>
    public static string OpenMarketPage(string url, TovrinPlatformType platformType)
    {
        var link = CheckTargetUrl(url, platformType);
        if (link.Length > 0)
            TovrinDebug.Log(link);
        return Links.Open(link) ? link : "";
    }

    /// <param name="requireBrowerUrl">A desktop has no store app, so it takes the web form.</param>
    public static string CheckTargetUrl(string url, TovrinPlatformType platformType, bool requireBrowerUrl = true) =>
        TovrinUrlKeys.GetTovrinUrlKeys(platformType)?.CheckTargetUrl(url, requireBrowerUrl) ?? url;

    public static string GetTargetId(string url, TovrinPlatformType platformType) =>
        TovrinUrlKeys.GetTovrinUrlKeys(platformType)?.GetTargetId(url) ?? "";

    public static bool IsInstalled(TovrinResponseBodyGameInfo game)
    {
        if (GetTargetTovrinPlatform() != TovrinPlatformType.Android)
            return false;

        var package = GetTargetId(game.url, TovrinPlatformType.Android);
        var isInstalled = PromotionSettings.Installed.Contains(package);
        if (package.Length == 0)
            TovrinDebug.LogError("Empty Bundle");
        else if (isInstalled)
            TovrinDebug.PrintMessage($"{package} has Installed");
        return isInstalled;
    }
}
