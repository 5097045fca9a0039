/*
 * Runs the claims on two flags: whether today's coins are claimed, and whether the advert's repeat
 * is still open. FreashData chooses today's cell and on a new day clears both; ClaimDaily then
 * passes to that cell, which calls back CanWatchAD before it pays, and WatchReward pays the
 * repeat. Flag changes go through StoreClaim, which ends in CheckState, so nowDay must be set
 * before them.
 */
namespace MorningRoute.Game;

/// <summary>The daily bonus window. Today's cell pays its coins once, and once more for watching an advert.</summary>
public sealed partial class DailyBonusCtrl : GameWindowInterface
{
    public const string DailyTodayGet = "DailyTodayGet", DailyCanWatchADGet = "DailyCanWatchADGet";

    public DayItem[] list = [];
    public DayItem nowDay = null!;
    public SceneObject? closeButton;

    /// <summary>The claim button, and the advert button that takes its place.</summary>
    [Required] public SceneObject hasButton = null!, ADhasButton = null!;

    public RewardWatchAdButton? WatchADsReward;

    public static bool IsGot() => Flags.Read(DailyTodayGet);

    public static bool isGot() => IsGot();

    public static bool isGetRewardBool() => IsGot();

    public static bool isCanWatchADBool() => Flags.Read(DailyCanWatchADGet);

    /// <summary>Closes the window if it is open.</summary>
    public override void OpenWindow()
    {
        if (isActivate)
        {
            CloseWindow();
            return;
        }

        base.OpenWindow();
        FreashData();
    }

    /// <summary>
    /// Turns the flags into one of three looks: unclaimed shows the claim button, claimed with a
    /// repeat the advert button, and claimed alone neither.
    /// </summary>
    public void CheckState()
    {
        bool isClaimed = IsGot(), offersRepeat = isClaimed && isCanWatchADBool();
        Log.Info("检测签到状态");
        Log.Info(nowDay.Owner.Name + (!isClaimed ? "尚未签到" : offersRepeat ? "可看广告" : "全部签到"));
        if (!isClaimed)
            nowDay.NotHas();
        else if (offersRepeat)
            nowDay.NotADHas();
        else
            nowDay.GetALLHas();
        hasButton.SetActive(!isClaimed);
        ADhasButton.SetActive(offersRepeat);
    }

    public void ClaimDaily()
    {
        if (!IsGot())
            nowDay.PlayGetCoins();
    }

    /// <summary>
    /// Assigns the handlers instead of adding them, so repeated openings do not pile them up.
    /// </summary>
    public void WatchButtonFun()
    {
        WatchADsReward?.finishWatchAdAction = WatchReward;
        WatchADsReward?.availableActionButton = OnClickWatchVideo;
    }

    public void OnClickWatchVideo(RewardWatchAdButton target)
    {
        Log.Info("点击看广告");
        SDKManager.Instance.WatchRewardAd(target);
    }

    /// <summary>
    /// Pays only while the repeat flag stands, then drops it, so a second report of the same advert
    /// adds nothing. A cell of 50 coins gives 100 in all.
    /// </summary>
    public void WatchReward()
    {
        if (!isCanWatchADBool())
            return;

        Purse.Add(nowDay.coins);
        PlaySound();
        NoCanWathcAD();
    }

    public void CanWatchAD() => StoreClaim(isClaimed: true, offersRepeat: true);

    public void NoCanWathcAD() => StoreClaim(IsGot(), offersRepeat: false);

    public void FreashDailyData() => StoreClaim(isClaimed: false, offersRepeat: false);

    public void ShowCloseButton() => closeButton?.SetActive(true);

    public void PlaySound() => AudioManager.Play("Buy");

    protected override void Start()
    {
        // An opening has done it already, and a test row must move only one cell for it.
        if (!nowDay.Exists())
            FreashData();
    }

    private void StoreClaim(bool isClaimed, bool offersRepeat)
    {
        Flags.Write(DailyTodayGet, isClaimed);
        Flags.Write(DailyCanWatchADGet, offersRepeat);
        CheckState();
    }
}
