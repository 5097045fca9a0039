namespace MorningRoute.Game;

/// <summary>On the map screen: says which levels the chosen map holds, and takes the player to them once it is owned.</summary>
public sealed class MapGuide : Component
{
    [Required] public UiText levelRange = null!;

    public void FreashInfo(HubMessage message)
    {
        if (message.Sender is not SceneButton { data: { } map })
            return;

        var levels = MapProgress.LevelsOf(map);
        levelRange.Text = levels.Count == 0 ? "" : $"Levels {levels[0].Number} to {levels[^1].Number}";
        MapProgress.Enter(map);
    }

    protected override void Wake()
    {
        MessageHub.Listen(this, Messages.FreashInfo);

        // A won level sends the player here for the map of the next one.
        var data = Main.Sington();
        if (ChangeScene.lastSceneName == SceneNames.InGame && !data.IsLastLevel())
            data.GetUserData().nowScene = data.GetNextLevelData().belongscene;
    }
}
