namespace MorningRoute.Game;

/// <summary>Keeps a reference to an element while it is being authored.</summary>
public sealed class TweenSaver : Component
{
    public UITween? tween;
}
