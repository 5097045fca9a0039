/*
 * Tidies event names and decides when they are sent. The LogEventName forms end in LogEventHit,
 * which adjusts the name and then either records it through LogToAnalytics or hands it to
 * AnalyticsSington to wait. AnalyticsSington later calls LogToAnalytics directly, so a held event
 * is not delayed twice. CheckLogEvent lets a screen's flag silence its events.
 */
namespace MorningRoute.Game;

/// <summary>The way of every analytics event, and the base of the screens that report under a keyword.</summary>
public partial class AnalyticsEvent : Component
{
    public const string eventStartHeader = "Event_";
    public const string eventStartLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    // Seconds after start-up in which events are held back.
    private const float QuietStart = 10;

    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;

    public static void LogEventName(string eventCategory) => LogEventHit(eventCategory, "", 0);

    /// <summary>
    /// The joined string binds to the single-string overload, so this does not call itself. An
    /// empty last word leaves a blank at the end, which LogEventHit trims.
    /// </summary>
    public static void LogEventName(params string?[] words) => LogEventName(InfoBuilder(words));

    public static void LogEventHit(string eventName, string parameterName, long parameterValue)
    {
        var (name, now) = (eventName.Trim().Replace(' ', '_'), Clock.RealTime);
        if (name.Length == 0)
        {
            Log.Error($"Error Empty Event Name. {now}");
            return;
        }
        // "2x Coins" has become "2x_Coins" by now and is sent as "Event_2x_Coins".
        if (!eventStartLetters.Contains(name[0]))
        {
            Log.Error($"Event Name Start with letter, change from {name} to {eventStartHeader}{name} --> {now}");
            name = eventStartHeader + name;
        }
        if (now >= QuietStart)
        {
            LogToAnalytics(name, parameterName, parameterValue);
            return;
        }
        // At 4 seconds the delay is 10 - 4 + 1 = 7, so the event falls due at about 11, one second
        // after the quiet time ends.
        var delay = QuietStart - now + 1;
        Log.Error($" delay {delay}s action bacause too early whill cause crash{now}");
        AnalyticsSington.Sington().HoldBack(delay, name, parameterName, parameterValue);
    }

    public static void LogToAnalytics(string eventName, string parameterName, long parameterValue)
    {
        // Called for its effect: it finds or makes the component whose Start sets collection up.
        AnalyticsSington.Sington();
        AnalyticsLog.Record(eventName, string.IsNullOrEmpty(parameterName) ? null : parameterName, parameterValue);
    }

    public static void CheckLogEvent(bool sendAnalyticsEvnet, Action? analyticsEvent)
    {
        if (sendAnalyticsEvnet)
            analyticsEvent?.Invoke();
    }

    /// <summary>
    /// A missing or destroyed item counts as switched off.
    /// </summary>
    public static void CheckLogEvent(AnalyticsEvent? item, Action? analyticsEvent) =>
        CheckLogEvent(item.Exists() && item.sendAnalyticsEvnet, analyticsEvent);

    /// <summary>Joins the words that are not empty; each but the array's last is followed by a blank.</summary>
    public static string InfoBuilder(params string?[] words) =>
        string.Concat(words.Select((word, i) => string.IsNullOrEmpty(word) || i == words.Length - 1 ? word : word + " "));

    public static void LogSampleAnalytics()
    {
        foreach (var (name, value) in AnalyticsLog.Vocabulary)
            Log.Error($"{name}: {value}");
    }

    public void LogAnalyticsEvent(string eventCategory) => CheckLogEvent(sendAnalyticsEvnet, () => LogEventName(eventCategory));
}
