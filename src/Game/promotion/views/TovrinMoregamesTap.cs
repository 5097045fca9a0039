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
