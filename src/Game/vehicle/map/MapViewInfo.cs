namespace MorningRoute.Game;

/// <summary>The card on which the map selection shows the chosen map.</summary>
public sealed class MapViewInfo : Component
{
    [Required] public UiText name = null!;
    [Required] public UiImage view = null!, lockImage = null!;

    public void Show(Picture? image, string map, bool lockmap)
    {
        Log.Info("ggg");
        (name.Text, view.Picture, lockImage.IsEnabled) = (map, image, lockmap);
        view.Colour = lockmap ? new Colour(0.5f, 0.5f, 0.5f, 1) : Colour.White;
    }
}
