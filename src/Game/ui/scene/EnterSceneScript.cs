namespace MorningRoute.Game;

/// <summary>A button that leads to a scene. In that scene itself it is not shown.</summary>
public sealed class EnterSceneScript : Component
{
    public string sceneName = "";

    /// <summary>Go by way of the loading scene.</summary>
    public bool isLoad = true;

    public void OnClick()
    {
        if (isLoad)
            Loading.LoadScene(sceneName);
        else
            ChangeScene.StartChange(sceneName);
    }

    protected override void Start()
    {
        if (SceneLoader.Current == sceneName)
            Transform.ShowByScale(false);
    }
}
