/*
 * Connects the controls of a test screen to the shared promotion manager, the banner component and
 * the list of more games. Start schedules InitItems, which fills each control with the current
 * setting and then attaches its handler. A change of platform or bundle is written to the manager
 * and followed by Init, while a change of banner size or position goes into the banner's
 * ShowOption and reloads it. The other public methods each try one display or open a link.
 * Controls that are not set are skipped.
 */
using MorningRoute.Game;

namespace TovrinSystem;

/// <summary>A developer's screen that restarts the promotion service as another game or platform and tries each of its displays.</summary>
public sealed class TovrinSystemDemo : Component
{
    public UiInputField? startHead, targetEmail, bundleInput;
    public DropDownItem? bundleDrowDown, platform, bannerType, bannerPosition;
    [Required] public SDKBannerAdComponent bannerAdItem = null!;
    public UiToggle? CullInstallFlagToggle;

    private static TovrinSystemManagers manager => TovrinSystemManagers.Instance;

    /// <summary>
    /// The handlers below call this after writing to the manager, so that the restart runs with the
    /// new value.
    /// </summary>
    public static void Init() => manager.Init(true);

    public static void ChangePlatform(DropDownItem evt)
    {
        // Parse throws if the item's text does not denote a TovrinPlatformType, and then neither
        // the platform changes nor Init runs.
        manager.platform = Enum.Parse<TovrinPlatformType>(evt.Value);
        Init();
    }

    public static void ChangeBundle(DropDownItem evt) => ChangeBundle(evt.Value);

    public static void ChangeBundle(string bundle)
    {
        manager.bundle = bundle;
        Init();
    }

    public static void ShowInterstitialAds() => SDKManager.Instance.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);

    public static void ShowFullScreenInterstitialAds() =>
        SDKManager.Instance.ShowInterstitialAds(SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd);

    public static void ShowTip(string info) => MessageBox.ShowTip(info, "OK", () => MessageBox.Instance().CloseMessageBox());

    public void InitItems()
    {
        // Each control gets its starting value before its handler is added, so filling in the
        // screen does not itself trigger a restart or a banner reload.
        platform?.Init(manager.platform);
        platform?.ValueChangeEvent.Add(ChangePlatform);
        bundleDrowDown?.Init(manager.bundle);
        bundleDrowDown?.ValueChangeEvent.Add(ChangeBundle);
        bannerType?.Init(bannerAdItem.ShowOption.Size);
        bannerType?.ValueChangeEvent.Add(ChangeBannerType);
        bannerPosition?.Init(bannerAdItem.ShowOption.Position);
        bannerPosition?.ValueChangeEvent.Add(ChangeBannerPosition);
        CullInstallFlagToggle?.IsOn = manager.cullInstalledGames;
        CullInstallFlagToggle?.Changed.Add(manager.SetCullInstallFlag);
    }

    /// <summary>
    /// Offers the typed bundle as a choice without switching to it; the service restarts only
    /// through ChangeBundle.
    /// </summary>
    public void AddBundle()
    {
        if (bundleInput is null || bundleDrowDown is null)
            return;
        // A bundle already in the list is not added twice.
        if (!bundleDrowDown.itemList.Contains(bundleInput.Text))
            bundleDrowDown.itemList.Add(bundleInput.Text);
        // Passes the value already chosen, not the new entry, so the selection stays as it was.
        bundleDrowDown.Init(bundleDrowDown.Value);
    }

    public void ChangeBannerType(DropDownItem evt)
    {
        // The value is written straight into the banner's options by reference, and the banner
        // reloads only if the item's value could be read.
        if (evt.TryGetEnumValue(ref bannerAdItem.ShowOption.Size))
            CheckReload();
    }

    public void ChangeBannerPosition(DropDownItem evt)
    {
        if (evt.TryGetEnumValue(ref bannerAdItem.ShowOption.Position))
            CheckReload();
    }

    /// <summary>
    /// Closes the banner before loading it again, so that the new load starts from the changed
    /// options.
    /// </summary>
    public void CheckReload()
    {
        HideBannerAd();
        ShowBannerAd();
    }

    public void HideBannerAd() => bannerAdItem.CloseBanner();

    public void ShowBannerAd() => bannerAdItem.LoadBannerAd();

    public void MoreGamesList_InitWithCheckTimeout() => Panel(nameof(MoreGamesList_InitWithCheckTimeout)).InitWithCheckTimeout();

    /// <summary>
    /// Starts the list's timed initialisation and asks for the display right after it, without
    /// forcing a timeout.
    /// </summary>
    public void MoreGameList_ShowWithDelay()
    {
        MoreGamesList_InitWithCheckTimeout();
        MoreGameList_ShowAndCheck(false);
    }

    /// <summary>
    /// The outcome arrives through one of two callbacks, each of which shows a tip that repeats the
    /// forceTimeOut value tried.
    /// </summary>
    public void MoreGameList_ShowAndCheck(bool forceTimeOut)
    {
        var header = $"Show MoreGameList With forceTimeOut:{forceTimeOut}";
        Panel($"MoreGameList_ShowAndCheck,  forceTimeOut{forceTimeOut}")
            .ShowAndCheck(() => ShowTip(header + " Success"), () => ShowTip(header + " Fail"), forceTimeOut);
    }

    public void SendEmail()
    {
        // A missing field counts as empty text, so the link is whatever the other one holds.
        var link = startHead?.Text + targetEmail?.Text;
        Log.Info($"SendEmail:{link} --> Time {Clock.Time}");
        Links.Open(link);
    }

    protected override void Start()
    {
        // Reading the property obtains the manager now, ahead of the delayed InitItems that reads
        // its settings.
        _ = manager;
        this.TweenAfter(1, InitItems);
    }

    private TovrinMoreGamesList Panel(string purpose)
    {
        if (!TovrinMoreGamesList.Instance.Exists())
            TovrinDebug.LogError("Null Tovrin MoreGames List", Owner);
        TovrinDebug.LogError(purpose, Owner);
        return TovrinMoreGamesList.Instance;
    }
}
