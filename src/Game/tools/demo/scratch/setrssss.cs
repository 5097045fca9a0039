namespace MorningRoute.Game;

/// <summary>Changes to a scratch scene when it is sent "Init".</summary>
public sealed class @setrssss : Component
{
    private void Init() => SceneLoader.Load("1");
}
