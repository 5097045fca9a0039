namespace MorningRoute.Game;

/// <summary>
/// The saved form of a moment of local time: the day of the year times 86400, plus the seconds since midnight. It names no year, so it
/// belongs to this year unless that would put it more than half a year ahead.
/// </summary>
public static class YearSeconds
{
    private const double Day = 86400;
    private const double HalfYear = 183 * Day;

    public static double Now => Of(Clock.Now);

    /// <summary>The seconds until a stamp; negative once it has passed.</summary>
    public static float Until(double stamp)
    {
        var ahead = stamp - Now;
        return (float)(ahead > HalfYear ? ahead - DaysIn(Clock.Now.Year - 1) * Day : ahead);
    }

    /// <summary>The stamp saved under a key; null when it is missing or unreadable.</summary>
    public static double? Read(string key) =>
        double.TryParse(Preferences.GetText(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var stamp)
        && stamp is >= 0 and < 4 * HalfYear ? stamp : null;

    /// <summary>Saves the moment that lies so many seconds ahead, and returns it.</summary>
    public static double Write(string key, float secondsAhead)
    {
        var stamp = Now + secondsAhead;
        Preferences.SetText(key, stamp.ToString(CultureInfo.InvariantCulture));
        return stamp;
    }

    public static int DaysIn(int year) => DateTime.IsLeapYear(year) ? 366 : 365;

    private static double Of(DateTime moment) => moment.DayOfYear * Day + moment.TimeOfDay.TotalSeconds;
}
