namespace MorningRoute.Game;

/// <summary>Marks the root of a settings screen; it has no behaviour.</summary>
public sealed class SetScreen : Component;
