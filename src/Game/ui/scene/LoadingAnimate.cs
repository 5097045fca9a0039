namespace MorningRoute.Game;

/// <summary>Names the vehicle of the loading picture; it has no behaviour.</summary>
public sealed class LoadingAnimate : Component
{
    public Loading? loading;
    public UiRect? car;
}
