/*
 * Asks SDKManager for a banner at the start and closes it when disabled, while FreashData repeats
 * one step or the other to match isBannerOpen. Opening also registers the component for the
 * promotion banner, and closing takes it off again.
 */
namespace MorningRoute.Game;

/// <summary>Gives its screen a banner, from its start until it is first disabled.</summary>
public class SDKBannerAdComponent : SDKComponent
{
    /// <summary>
    /// Shared by all instances, so a later screen can show the banner that an earlier one loaded.
    /// </summary>
    private static bool hasInitBanner;

    public bool destroyToClose;
    public TovrinBannerOption tovrinBannerOption;
    public BannerShowOptions ShowOption = new();

    /// <summary>Whether the promotion banner takes the network banner's place whenever it is ready.</summary>
    public enum TovrinBannerOption
    {
        None,
        ForceTovrinBanner,
    }

    public bool isBannerAdReadyFlag => SDKManager.Instance.IsBannerAdReady(ShowOption);

    public void LoadBannerAd()
    {
        var facade = SDKManager.Instance;
        if (hasInitBanner && isBannerAdReadyFlag)
            facade.ShowBannerAd(ShowOption);
        else
            facade.LoadBannerAd(ShowOption, false);
        hasInitBanner = true;
        facade.AddSpecialTovrinBannerOptionComponent(this);
    }

    public void CloseBanner()
    {
        // Disabled can run after the facade is gone, and then there is nothing to close.
        if (SDKManager.Instance.OrNull() is not { } facade)
            return;
        if (destroyToClose)
        {
            facade.DestroyBannerAd();
            // Loads the replacement hidden, so that it can be ready for the next screen.
            facade.LoadBannerAd(ShowOption, true);
        }
        else
        {
            facade.HideBannerAd();
        }
        facade.RemoveSpecialTovrinBannerOptionComponent(this);
    }

    public override void FreashData()
    {
        if (SDKManager.Instance.isBannerOpen)
            LoadBannerAd();
        else
            CloseBanner();
    }

    protected override void Start() => LoadBannerAd();

    protected override void Disabled() => CloseBanner();
}
