namespace MorningRoute.Workshop.Check;

/// <summary>One thing that <c>check</c> proves beyond the content loading at all.</summary>
public interface IContentRule
{
    /// <summary>Each problem starts with its place; see <see cref="LoadedContent.At"/>.</summary>
    IEnumerable<string> Problems(LoadedContent content);
}
