using TovrinMoregameTapButtonEvent = MorningRoute.Platform.Scenes.Signal<TovrinSystem.TovrinMoregameTapButton>;

namespace TovrinSystem;

/// <summary>One tab of the more-games window.</summary>
public sealed class TovrinMoregamesTap
{
    /// <summary>Its place from left to right, which decides the way of a slide.</summary>
    public int tapIndex = -1;

    public bool disactiveInHide = true;
    public TovrinMoregameTapButton? tapButton;
    public UiRect? tapWindow;
    public TovrinScrollList? scrollList;

    public static TovrinMoregamesTap? GetTapByButton(List<TovrinMoregamesTap> taps, TovrinMoregameTapButton? tapButton) =>
        taps.Find(tap => tap.tapButton == tapButton);

    public void CaculateScrollContentSize() => scrollList?.CaculateScrollContentSize();

    public void SetButtonStateView(bool flag) => tapButton?.SetButtonStateView(flag);
}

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
