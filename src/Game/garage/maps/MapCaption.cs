namespace MorningRoute.Game;

/// <summary>Heads a page of levels with the name and the picture of their map.</summary>
public sealed class MapCaption : Component
{
    public string mapKey = "";
    [Required] public UiText title = null!;
    [Required] public UiImage view = null!;

    protected override void Start()
    {
        if (GameDataExtensions.TryGetCustom(mapKey, out SceneData map))
            (title.Text, view.Picture) = (map.sceneShowName, UnlockTypePanel.GetIcon("Icon/" + map.viewImage));
    }
}
