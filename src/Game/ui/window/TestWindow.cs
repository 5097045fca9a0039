namespace MorningRoute.Game;

/// <summary>The window hub of the garage menu: its buttons open the windows, and what would be in their way is hidden meanwhile.</summary>
public sealed class TestWindow : Component
{
    private const string LockBackground = "unlockbg";

    /// <summary>The settings button.</summary>
    public ClickChangeSprite? settingobj;

    /// <summary>Shown while the daily bonus is open.</summary>
    public SceneObject? Mask;

    public List<SceneObject> SettingHideOBJ = [];
    public List<SceneObject> LevelsHideOBJ = [];
    public List<SceneObject> ShopHideOBJ = [];

    /// <summary>For scenes to set; each window knows for itself whether it is open.</summary>
    public bool isOpen;

    /// <summary>The hub of the current scene.</summary>
    public static TestWindow? test { get => field.OrNull(); private set; }

    /// <summary>Opens or closes the settings.</summary>
    public void OpenHelp()
    {
        if (GameWindowInterface.GetWindow(GameWindow.Setting) is { isActivate: true })
        {
            GameWindowInterface.CloseWindow(GameWindow.Setting);
            return;
        }

        settingobj?.ActivateState();
        UITween.SetTweenHide(LockBackground);
        GameWindowInterface.OpenWindow(GameWindow.Setting, false, SettingsClosed, SettingsOpened);
    }

    public void OpenLevelWindow()
    {
        GameWindowInterface.OpenWindow(GameWindow.LevelSelect, false, () => HideLevelOBJ(true), () => HideLevelOBJ(false));
        Main.Sington().GetUserData().nowcar = Garage.garage.GetNowCar().Key;
    }

    public void OpenDaily() =>
        GameWindowInterface.OpenWindow(GameWindow.DailyBonus, true, () => Mask?.SetActive(false), () => Mask?.SetActive(true));

    /// <summary>Back to the showroom.</summary>
    public void OpenGarage() => GameWindowInterface.CloseLastWindow();

    /// <summary>The shop is a panel of the stack, so the hub has nothing to do for its button.</summary>
    public void OpenShop(SceneObject but)
    {
    }

    // Despite their names, the argument of these three is the active state.
    public void HideSettingOBJ(bool bol) => SettingHideOBJ.SetActive(bol);

    public void HideLevelOBJ(bool bol) => LevelsHideOBJ.SetActive(bol);

    public void HideShopOBJ(bool bol) => ShopHideOBJ.SetActive(bol);

    protected override void Wake() => test = this;

    private void SettingsOpened()
    {
        UITween.SetTweenHide(LockBackground);
        HideSettingOBJ(false);
        Log.Info("关闭设置按钮");
    }

    private void SettingsClosed()
    {
        settingobj?.NoActivateState();
        UITween.SetTweenTarget(LockBackground);
        HideSettingOBJ(true);
    }
}
