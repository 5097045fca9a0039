namespace MorningRoute.Game;

/// <summary>Gives a button one picture for each of its states: normal, selected, and any further ones.</summary>
public sealed class TwoStateButton : Component
{
    /// <summary>For a camera button, the preset that it selects.</summary>
    public string buttonName = "";

    public Picture[] icons = [];

    public UiButton Button => Require<UiButton>();

    private UiImage Image => Get<UiButton>()?.Image ?? Require<UiImage>();

    public void ChangeToNormal() => Image.Picture = icons[0];

    public void ChangeToSelect() => ChangeTo(1);

    public void ChangeTo(int id)
    {
        Image.Picture = icons[id];
        Image.SetNativeSize();
    }

    public void ShowSelected(bool selected)
    {
        if (selected)
            ChangeToSelect();
        else
            ChangeToNormal();
    }
}
