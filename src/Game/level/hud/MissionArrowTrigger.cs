namespace MorningRoute.Game;

/// <summary>Marks a place for the guide arrow, without any effect on it.</summary>
public sealed class MissionArrowTrigger : Component
{
    public bool show;
}
