/*
 * Puts on screen what the level's rule and its other callers report. Update polls the rule's time
 * for the countdown, while captions, results and panels change only when a method here is called.
 * The pause, fail and win panels open alike: the object is activated, then a tween found by name
 * plays it in. Pause alone is closed again here, after a delay in which it may be reopened.
 */
namespace MorningRoute.Game;

/// <summary>The level's screen: the countdown, the captions, and the pause, fail and win panels.</summary>
public sealed class CarParkUICtrl : Component
{
    [Required] public CarParkGameRule gameRule = null!;
    [Required] public MissionInfoUI missionInfoUI = null!;
    [Required] public UiText gameTimeText = null!, bestTime = null!, infoText = null!, OverInfo = null!;

    /// <summary>The fail panel's line under its caption.</summary>
    [Required] public FailureNote failNote = null!;
    [Required] public SceneObject pause = null!, win = null!, fail = null!, blackmask = null!;
    [Required] public UiText starBonue = null!, timeBonus = null!, goodsBonus = null!, totalBonus = null!;

    /// <summary>Each shows a count, and its first child the coins for one.</summary>
    [Required] public UiText starInfo = null!, timeInfo = null!, goodInfo = null!;

    public TwoStateButton[] cameraButtons = [];

    /// <summary>What a cutscene hides.</summary>
    public List<SceneObject> gameUIControl = [];

    public bool isShowFail;
    public int nowGameGetMoney;

    private Tween? pauseHiding;
    /// <summary>
    /// Starts at a value that no countdown reaches, so the first Update writes the label even when
    /// the time is 0.
    /// </summary>
    private int shownSecond = int.MinValue;

    /// <summary>
    /// Whole minutes and seconds, with the fraction cut off: 125.7 gives "02:05". Minutes don't
    /// roll over into hours, so 3600 gives "60:00".
    /// </summary>
    public string GetTimeString(float mtime) => $"{(int)mtime / 60:00}:{(int)mtime % 60:00}";

    public void FreashCtrl() => MessageHub.Post(this, Messages.FreashCtrl);

    public void OpenPause()
    {
        // A hide still pending from a recent close would switch the reopened panel off.
        pauseHiding?.Kill();
        Open(pause, TweenNames.Pause);
    }

    public void ClosePause()
    {
        // Makes CarControlUI read the stored steering scheme again, so a choice made during the
        // pause takes effect on return.
        FreashCtrl();
        UITween.HideTween(TweenNames.Pause);
        pauseHiding?.Kill();
        // The object stays active for a second so that its hide tween can be seen.
        pauseHiding = this.TweenAfter(1, () => pause.SetActive(false));
    }

    public void OpenFail()
    {
        // The flag is set on the first loss and not cleared here, so further calls don't replay
        // the tween.
        if (!isShowFail)
            Open(fail, TweenNames.Fail);
        isShowFail = true;
    }

    public void OpenWin() => Open(win, TweenNames.Win);

    public void SetWinInfo(int starB, int timeB, string starsinfoB, string timeinfoB, int Personbonus)
    {
        nowGameGetMoney = timeB;
        (starBonue.Text, timeBonus.Text, totalBonus.Text) = ($"{starB}", $"{timeB}", $"{starB + timeB + Personbonus}");
        ShowPair(starInfo, starsinfoB);
        ShowPair(timeInfo, timeinfoB);
    }

    public void SetGoodInfo(int goodNumber, string goodInfo)
    {
        goodsBonus.Text = $"{goodNumber}";
        ShowPair(this.goodInfo, goodInfo);
    }

    public void ShowInfo(string info)
    {
        infoText.Text = OverInfo.Text = info;
        UITween.ShowTween(TweenNames.ShowInfo);
    }

    public void ShowMissionInfo(string info, bool issuccess) => missionInfoUI.ShowInfo(info, issuccess);

    public void ShowGameUI() => gameUIControl.SetActive(true);

    public void HideGameUI() => gameUIControl.SetActive(false);

    protected override void Start()
    {
        blackmask.Destroy(0.5f);
        FreashCtrl();
    }

    protected override void Update()
    {
        if (shownSecond != (int)gameRule.time)
            gameTimeText.Text = GetTimeString(shownSecond = (int)gameRule.time);
    }

    private static void Open(SceneObject panel, string tween)
    {
        panel.SetActive(true);
        UITween.ShowTween(tween);
    }

    /// <summary>
    /// Splits a pair at its comma: "3,15" puts 3 in the label and 15 in its first child. Without a
    /// comma, parts[1] throws.
    /// </summary>
    private static void ShowPair(UiText label, string pair)
    {
        var parts = pair.Split(',');
        (label.Text, label.Owner.Children[0].Require<UiText>().Text) = (parts[0], parts[1]);
    }
}
