namespace MorningRoute.Game;

/// <summary>As <see cref="RatemeButton"/>, for an image that makes no click of its own.</summary>
public sealed class RateShowScrpit : Component, IReleaseHandler
{
    public void OnPointerUp(PointerEvent pointer)
    {
        AudioManager.Play("Menu_Click01");
        RatemeButton.ShowGameRatePage();
    }
}
