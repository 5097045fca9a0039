namespace MorningRoute.Game;

/// <summary>Writes a time left as 07:05, or from an hour on as 01:00:00.</summary>
public static class Countdown
{
    /// <summary>Allocates only when the text changes, so it may be called every frame.</summary>
    public static void Show(UiText label, float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds > 0 ? (int)seconds : 0);
        Span<char> text = stackalloc char[8];
        left.TryFormat(text, out int length, left.TotalHours < 1 ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
        if (!text[..length].SequenceEqual(label.Text))
            label.Text = text[..length].ToString();
    }
}
