namespace MorningRoute.Platform.Content;

/// <summary>A place in content: a file by its path inside the content folder, and a line.</summary>
public readonly record struct Source(string File, int Line, int Column = 0)
{
    public override string ToString() => $"{File}:{Line}";
}
