/*
 * Two buttons that act on the release of the pointer, each through a static method that calls the
 * shared SDKManager, so code without a button can use it too.
 */
namespace MorningRoute.Game;

/// <summary>Opens the publisher's Facebook page.</summary>
public sealed class FaceBookButton : Component, IReleaseHandler
{
    public static void OpenFacebook() => SDKManager.Instance.OpenFacebook();

    public void OnPointerUp(PointerEvent pointer) => OpenFacebook();
}

/// <summary>Opens the publisher's Twitter page.</summary>
public sealed class TwitterButton : Component, IReleaseHandler
{
    public static void OpenTwitter() => SDKManager.Instance.OpenTwitter();

    public void OnPointerUp(PointerEvent pointer) => OpenTwitter();
}
