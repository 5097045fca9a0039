using TovrinMoregameTapButtonEvent = MorningRoute.Platform.Scenes.Signal<TovrinSystem.TovrinMoregameTapButton>;

namespace TovrinSystem;

/// <summary>The button of a tab, with one look for the current tab and another for the rest.</summary>
public sealed class TovrinMoregameTapButton : Component
{
    public TovrinMoregameTapButtonEvent onClickEvent = new();
    public UiImage? stateImage;
    public Picture? onStateSprite, offStateSprite;
    public UiText? stateLable;
    public Colour onStateLableColor = Colour.White, offStateLableColor = Colour.White;

    public void InvokeClickEvent() => onClickEvent.Raise(this);

    public void SetButtonStateView(bool flag)
    {
        stateImage?.Picture = flag ? onStateSprite : offStateSprite;
        stateLable?.Colour = flag ? onStateLableColor : offStateLableColor;
    }
}
