/*
 * Locks the banner through SDKManager when this component is enabled and unlocks it when disabled,
 * with its own object as the one that holds the lock.
 */
namespace MorningRoute.Game;

/// <summary>Keeps the banner hidden while its panel is up.</summary>
public sealed class BannerToggler : Component
{
    /// <summary>
    /// The two switches are independent: with only this one set, the component leaves the lock in
    /// place when disabled.
    /// </summary>
    public bool autoLockBanner;
    public bool autoUnLockBanner;

    public void LockBanner() => LockBanner(Owner);

    public void UnLockBanner() => UnLockBanner(Owner);

    public void LockBanner(SceneObject item) => SDKManager.LockBanner(item);

    public void UnLockBanner(SceneObject item) => SDKManager.UnLockBanner(item);

    protected override void Enabled()
    {
        if (autoLockBanner)
            LockBanner();
    }

    protected override void Disabled()
    {
        if (autoUnLockBanner)
            UnLockBanner();
    }
}
