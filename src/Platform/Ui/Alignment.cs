namespace MorningRoute.Platform.Ui;

/// <summary>Where something sits inside a larger rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class Alignments
{
    /// <summary>The share of the spare room that lies to the left and below.</summary>
    public static Vector2 Share(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
