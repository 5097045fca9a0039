namespace MorningRoute.Game;

/// <summary>Shows the name and the picture of a map of the data set.</summary>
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
