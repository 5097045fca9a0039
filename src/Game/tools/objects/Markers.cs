namespace MorningRoute.Game;

/// <summary>Marks an object whose name an author wants to see.</summary>
public sealed class GizmoNameLabel : Component;

/// <summary>Two texts of several lines, for an author to keep with a scene.</summary>
public sealed class DataFillHelper : Component
{
    public string sourceText = "", resultText = "";
}

/// <summary>Marks an object that holds several templates.</summary>
public sealed class MultipleTemplatesManager : Component;
