/*
 * Passes a pointer release on to InterstitalHouseAdPanel.Show with its own key word and fallback
 * choices, and with no close callback.
 */
namespace MorningRoute.Game;

/// <summary>Opens the scene's new-game panel.</summary>
public sealed class InterstitalHouseAdPanelButton : Component, IReleaseHandler
{
    public string analyticsKeyWord = "";
    public bool showMoreGamesWhileNoReady = true;
    public bool showPublisherPage;

    public void OnPointerUp(PointerEvent pointer) =>
        InterstitalHouseAdPanel.Show(analyticsKeyWord, null, showMoreGamesWhileNoReady, showPublisherPage);
}
