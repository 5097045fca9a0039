/*
 * Passes a pointer release on to SDKManager; the static method does so without a button.
 */
namespace MorningRoute.Game;

/// <summary>Opens the publisher's Twitter page.</summary>
public sealed class TwitterButton : Component, IReleaseHandler
{
    public static void OpenTwitter() => SDKManager.Instance.OpenTwitter();

    public void OnPointerUp(PointerEvent pointer) => OpenTwitter();
}
