namespace MorningRoute.Desktop.Rendering;

/// <summary>This machine cannot show the game. The message is a sentence for the player.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);
