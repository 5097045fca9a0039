namespace MorningRoute.Game;

/// <summary>Covers a page of levels until their map is owned, and leads to where it is sold.</summary>
public sealed class MapGate : Component
{
    public string mapKey = "";

    public void UnlockRewardEvent() => Owner.SetActive(GameDataExtensions.TryGetCustom(mapKey, out SceneData map) && !map.isunlcok);

    public void OnGetMap()
    {
        Main.Sington().GetUserData().nowScene = mapKey;
        ChangeScene.StartChange(SceneNames.SceneSelect);
    }

    protected override void Start()
    {
        MessageHub.Listen(this, Messages.UnlockRewardEvent);
        UnlockRewardEvent();
    }
}
