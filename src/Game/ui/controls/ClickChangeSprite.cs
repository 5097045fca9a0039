namespace MorningRoute.Game;

/// <summary>A button with one picture for active and another for inactive.</summary>
public sealed class ClickChangeSprite : Component
{
    public Picture? ActivateSprite;
    public Picture? NoActivateSprite;
    public bool isActivate;
    public string ButtonName = "";

    private UiImage? _iamge;

    public UiButton? button { get; private set; }

    public void ChangeState(bool bol) => Show((isActivate = bol) ? ActivateSprite : NoActivateSprite);

    // These two change the picture only.
    public void ActivateState() => Show(ActivateSprite);

    public void NoActivateState() => Show(NoActivateSprite);

    protected override void Wake() => (button, _iamge) = (Get<UiButton>(), Get<UiImage>());

    private void Show(Picture? picture)
    {
        _iamge?.Picture = picture;
        _iamge?.SetNativeSize();
    }
}
