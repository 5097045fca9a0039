using System.Text;

namespace MorningRoute.Game;

/// <summary>Writes a time left as 07:05, or from an hour on as 01:00:00.</summary>
public static class Countdown
{
    private static readonly CompositeFormat WithinAnHour = CompositeFormat.Parse("{1:00}:{2:00}");
    private static readonly CompositeFormat WithHours = CompositeFormat.Parse("{0:D2}:{1:D2}:{2:D2}");

    /// <summary>Allocates only when the text changes, so it may be called every frame.</summary>
    public static void Show(UiText label, float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds > 0 ? (int)seconds : 0);
        Span<char> text = stackalloc char[8];
        var format = left.TotalHours < 1 ? WithinAnHour : WithHours;
        text.TryWrite(CultureInfo.InvariantCulture, format, out var length, left.Hours, left.Minutes, left.Seconds);
        if (!text[..length].SequenceEqual(label.Text))
            label.Text = text[..length].ToString();
    }
}
