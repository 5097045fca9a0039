namespace MorningRoute.Platform.Content;

/// <summary>A mistake in content, with its place.</summary>
public sealed class ContentException(Source place, string problem) : Exception($"{place}: {problem}")
{
    public Source Place => place;

    public string Problem => problem;
}
