namespace MorningRoute.Game;

/// <summary>The scenes that a <see cref="SceneLoading"/> offers.</summary>
public sealed class SceneLoadingList : Component
{
    public List<string> sceneList = [];
}
