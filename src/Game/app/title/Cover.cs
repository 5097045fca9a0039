/*
 * Leads from the title to settings, help or the garage, and shows the stars held against those
 * needed. Career and free ride go to the same garage scene and differ in Mode.IsFreeMode. While
 * free ride is locked, its button opens a panel instead, and WatchSuccess sets the unlock flag
 * from there. ShowLock sets the lock pictures at the start and again after that reward.
 */
namespace MorningRoute.Game;

/// <summary>The title menu. It starts the mode state and the data service, and leads to the garage in career or in free ride.</summary>
public sealed class Cover : SDKComponent
{
    private const string SettingTween = "Setting";
    private const string FreeModeTween = "FreeModePanel";

    public bool isSettingOpen;
    [Required] public UiText destStar = null!;
    [Required] public UiText destStar2 = null!;
    [Required] public UiText nowStar = null!;
    [Required] public UiText nowStar2 = null!;
    [Required] public UiText destStar3 = null!;
    [Required] public SceneObject LockFreemodeImage = null!;
    [Required] public SceneObject nomalFreemodeImage = null!;

    private static ModeInfo Mode => ModeInfo.GetSington();

    public void OnSetting()
    {
        // The flag is the only record here of the panel's state, so the panel must be closed
        // through OnCloseSetting; otherwise the next press would hide it instead of showing it.
        if (isSettingOpen)
        {
            OnCloseSetting();
            return;
        }
        isSettingOpen = true;
        UITween.ShowTween(SettingTween);
    }

    public void OnCloseSetting()
    {
        isSettingOpen = false;
        UITween.HideTween(SettingTween);
    }

    public void OnHelp() => ChangeScene.StartChange(SceneNames.Help, 2);

    public void OnGarage() => Loading.LoadScene(SceneNames.Garage, SceneNames.Loading);

    public void OnProMode()
    {
        Mode.IsFreeMode = false;
        OnGarage();
    }

    public void OnFreeMode()
    {
        if (!Mode.UnlockFreeMode())
        {
            UITween.ShowTween(FreeModeTween);
            return;
        }
        OnGarage();
        Mode.IsFreeMode = Mode.HaveEnteredFreeMode = true;
    }

    public void HideFreePanel() => UITween.HideTween(FreeModeTween);

    /// <summary>The reward of the free-ride panel's advert.</summary>
    public void WatchSuccess()
    {
        // Set before ShowLock, which asks the mode again. The garage is not entered here; the
        // player has to choose free ride once more.
        Mode.IsFreeModeIsUnLock = true;
        HideFreePanel();
        ShowLock();
    }

    protected override void Wake() => Mode.GameStartSet();

    protected override void Start()
    {
        UITween.ShowTween("Cover");
        ShowLock();
        Main.Sington();
        // With 12 stars of 30 the pairs read "12" and "/30", while destStar3 shows a bare "30".
        destStar.Text = destStar2.Text = $"/{GameConfiguration.NeedUnlockStar}";
        nowStar.Text = nowStar2.Text = $"{GameConfiguration.GetNowUnLockStar()}";
        destStar3.Text = $"{GameConfiguration.NeedUnlockStar}";
    }

    private void ShowLock()
    {
        var isOpen = Mode.UnlockFreeMode();
        // One of the two pictures is active and the other is not, whatever the mode answers.
        LockFreemodeImage.SetActive(!isOpen);
        nomalFreemodeImage.SetActive(isOpen);
    }
}
