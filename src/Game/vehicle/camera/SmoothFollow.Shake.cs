/*
 * Shakes the camera below the anchor and not the rig itself, so that following goes on
 * undisturbed.
 */
namespace MorningRoute.Game;

public sealed partial class SmoothFollow
{
    private Transform? Eye => (AnchorPoint.OrNull() ?? FindAnchor())?.Owner.GetInChildren<Camera>()?.Transform;

    public void ShakeCamera(float duration, float strength, int vibrato, float randmness, bool snapping)
    {
        // A request during a shake is dropped, not queued, until ShakeOver clears isShaking.
        if (isShaking || !nowFollowData.useShake || Eye is not { } eye)
            return;
        eye.ShakePosition(duration, strength, vibrato, randmness, snapping).Then(ShakeOver);
        isShaking = true;
        Log.Info("Shake");
    }

    public void ShakeOver()
    {
        Eye?.LocalPosition = Vector3.Zero;
        isShaking = false;
    }
}
