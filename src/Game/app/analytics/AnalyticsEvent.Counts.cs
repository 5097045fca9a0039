namespace MorningRoute.Game;

public partial class AnalyticsEvent
{
    /// <summary>Sends the template with how often it has been sent, in place of "{0}" or else at its end.</summary>
    public static void LogEventCount(string eventName)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        var count = $"{AddAndGetCountValue(eventName)}";
        LogEventName(eventName.Contains("{0}") ? eventName.Replace("{0}", count) : $"{eventName} {count}");
    }

    public static void LogEventCount(string itemKey, string eventType)
    {
        if (!string.IsNullOrEmpty(itemKey))
            LogEventCount($"{itemKey}_{eventType}");
    }

    public static int AddAndGetCountValue(string countPrefsKey)
    {
        var count = Preferences.GetInt(countPrefsKey) + 1;
        Preferences.SetInt(countPrefsKey, count);
        return count;
    }

    public static string GetFullAnalyticsKeyName(string menuAnalyticsName, string itemAnalyticsKey) =>
        $"{menuAnalyticsName} {itemAnalyticsKey}";

    /// <summary>Counts a showing of a menu.</summary>
    public static void CountDisplay(string menuAnalyticsName) => LogEventCount(menuAnalyticsName + " display times {0}");

    /// <summary>Counts a press of a menu's button.</summary>
    public static void CountTap(string menuAnalyticsName, string button) =>
        LogEventCount(GetFullAnalyticsKeyName(menuAnalyticsName, button) + " tap times {0}");
}
