namespace MorningRoute.Game;

/// <summary>Something for <see cref="DemoScript1"/> to find.</summary>
public sealed class DemoScript2 : Component;
