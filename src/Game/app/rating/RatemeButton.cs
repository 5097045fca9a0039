namespace MorningRoute.Game;

/// <summary>Opens the store's rating page without asking first.</summary>
public sealed class RatemeButton : Component, IReleaseHandler
{
    public static void ShowGameRatePage() => SDKManager.Instance.ShowGameRatePage();

    public void OnPointerUp(PointerEvent pointer) => ShowGameRatePage();
}
