/*
 * Passes a pointer release on to SDKManager; the static method does so without a button.
 */
namespace MorningRoute.Game;

/// <summary>Opens the publisher's Facebook page.</summary>
public sealed class FaceBookButton : Component, IReleaseHandler
{
    public static void OpenFacebook() => SDKManager.Instance.OpenFacebook();

    public void OnPointerUp(PointerEvent pointer) => OpenFacebook();
}
