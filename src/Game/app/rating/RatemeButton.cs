namespace MorningRoute.Game;

/// <summary>Opens the store's rating page without asking first.</summary>
public sealed class RatemeButton : Component, IReleaseHandler
{
    public static void ShowGameRatePage() => SDKManager.Instance.ShowGameRatePage();

    public void OnPointerUp(PointerEvent pointer) => ShowGameRatePage();
}

/// <summary>As <see cref="RatemeButton"/>, for an image that makes no click of its own.</summary>
public sealed class RateShowScrpit : Component, IReleaseHandler
{
    public void OnPointerUp(PointerEvent pointer)
    {
        AudioManager.Play("Menu_Click01");
        RatemeButton.ShowGameRatePage();
    }
}
