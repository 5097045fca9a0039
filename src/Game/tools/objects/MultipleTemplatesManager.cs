namespace MorningRoute.Game;

/// <summary>Marks an object that holds several templates.</summary>
public sealed class MultipleTemplatesManager : Component;
