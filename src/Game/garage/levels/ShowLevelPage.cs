namespace MorningRoute.Game;

/// <summary>Marks a page of the level window; it has no behaviour.</summary>
public sealed class ShowLevelPage : Component;
