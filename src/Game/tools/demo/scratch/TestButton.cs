namespace MorningRoute.Game;

/// <summary>Marks a button of a test scene.</summary>
public sealed class TestButton : Component;
