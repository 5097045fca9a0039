namespace MorningRoute.Game;

/// <summary>The map screen: a button for each map of the data set, and the description of the chosen one.</summary>
public sealed class SceneSelect : Component
{
    [Required] public LevelListMaker sceneCreator = null!;
    [Required] public UiText info = null!;

    public SceneButton? nowButton { get; private set; }

    public void FreashInfo(HubMessage message)
    {
        nowButton = message.Sender?.Get<SceneButton>();
        info.Text = nowButton?.data?.info ?? "";
    }

    /// <summary>Points the player to the chosen map's unlock buttons.</summary>
    public void Sake() => nowButton?.Get<UnlockAnimate>()?.shake();

    public void OnBack() => ChangeScene.StartChange(SceneNames.Cover);

    public void OnNext() => Loading.LoadScene(SceneNames.Garage);

    protected override void Start()
    {
        var keys = GameDataExtensions.GetKeysList<SceneData>() ?? [];
        foreach (var (cell, key) in sceneCreator.MakeList(keys.Count).Zip(keys))
            cell.Require<SceneButton>().LoadData(key);

        MessageHub.Listen(this, Messages.FreashInfo);
        MessageHub.Post(this, Messages.FreashSceneChoose);
    }
}
