namespace MorningRoute.Game;

/// <summary>Writes a colour as text, for the log or for pasting into a table.</summary>
public sealed class GetColorData : Component
{
    public Colour nowColor;

    /// <summary>The result.</summary>
    public string colordata = "";

    /// <summary>Put a further apostrophe before a converted colour.</summary>
    public bool addSemicolon;

    /// <summary>Write channels from 0 to 255 instead of the colour's own text.</summary>
    public bool isConvert = true;

    public static string GetColor255(Colour colour) => $"'{(int)(colour.R * 255)},{(int)(colour.G * 255)},{(int)(colour.B * 255)},255";

    public void GetColor() => colordata = isConvert ? (addSemicolon ? "'" : "") + GetColor255(nowColor) : nowColor.ToString();
}
