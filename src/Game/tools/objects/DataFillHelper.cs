namespace MorningRoute.Game;

/// <summary>Two texts of several lines, for an author to keep with a scene.</summary>
public sealed class DataFillHelper : Component
{
    public string sourceText = "", resultText = "";
}
