namespace MorningRoute.Game;

/// <summary>Lets an event take its object out of its hierarchy, leaving it where it is.</summary>
public sealed class SetParent : Component
{
    public void Init() => Owner.SetParent(null);
}
