namespace MorningRoute.Game;

/// <summary>Marks an object whose name an author wants to see.</summary>
public sealed class GizmoNameLabel : Component;
