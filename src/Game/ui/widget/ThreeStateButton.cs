namespace MorningRoute.Game;

/// <summary>The look of a menu or tab button: a mark while it is chosen, and a badge that shows only while it is not.</summary>
public sealed class ThreeStateButton : Component
{
    // What is not given is taken from this object and its children "RedPoint" and "SelectedImage".
    public UiButton? _button;
    public UiImage? redPoint;
    public SceneObject? selectedObj;

    public bool choosed { get; private set; }

    public void SetChoosed(bool setChoosed = true)
    {
        choosed = setChoosed;
        selectedObj?.SetActive(setChoosed);
        redPoint?.IsEnabled = !setChoosed;
    }

    public void SetResPoint(bool setEnable) => redPoint?.Owner.SetActive(setEnable);

    public void SetLight(bool isLight = true) => SetResPoint(isLight);

    /// <summary>A hook that scenes may bind.</summary>
    public void VirtualFirstButtonClick()
    {
    }

    protected override void Wake()
    {
        _button ??= Get<UiButton>();
        redPoint ??= Owner.Find("RedPoint")?.Get<UiImage>();
        selectedObj ??= Owner.Find("SelectedImage");
    }
}
