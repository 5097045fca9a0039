namespace MorningRoute.Game;

/// <summary>Holds a list of camera presets' names for a scene.</summary>
public sealed class CameraSpcData : Component
{
    public string[] list = [];
}
