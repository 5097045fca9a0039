/*
 * Turns a completed course into a win and pays for it in timed steps. MissionComplete arrives
 * through the message hub and settles the outcome; ShowWinUI follows after a delay, awards the
 * stars, adds the coins and schedules the menu, and the menu's button comes last. AwardStars has
 * to run before the earnings are shown or paid, because it sets getnewstart and bonue.
 * SuccessGetAdditionRewoard pays the bonus on top.
 */
namespace MorningRoute.Game;

// The win: stars, coins, the next level, and the bonus for watching an advert.
public sealed partial class CarParkGameRule
{
    private const float StarInterval = 0.3f;

    [Required] public SceneObject freeModeUnLockTip = null!;
    [Required] public UiText RewordText = null!;

    /// <summary>Goes off over the vehicle at the win.</summary>
    public Template? celebration;

    /// <summary>Coins for each passenger delivered.</summary>
    public int peopleRawardRatio = 10;

    /// <summary>What the rewarded bonus pays.</summary>
    public int bonusReward = 1000;

    /// <summary>The stars that this win added to the level's best, and the coins for them.</summary>
    public int getnewstart, bonue;

    private static int Delivered => NodeCalculate.GetInstance.currnum;

    /// <summary>
    /// Counts whole seconds and drops the fraction of the product: 42.9 seconds at a rate of 1.5
    /// pay 63. It is worked out anew from the countdown at each read.
    /// </summary>
    private int TimeMoney => (int)(nowLevelData.exmoney * (int)time);

    private int PassengerMoney => peopleRawardRatio * Delivered;

    public void MissionComplete(HubMessage note)
    {
        // A repeated message, or one after a loss, stops here, so a level pays out once.
        if (Outcome != LevelOutcome.Open)
            return;

        // From here on CarDead and TimeOut leave the outcome alone, so a crash during the wait for
        // the panel cannot turn the win into a loss.
        Outcome = LevelOutcome.Won;
        TimeManager.scale = SlowMotion;
        AudioManager.Music.Stop();
        AudioManager.Play("LevelComplete");
        celebration?.Instantiate(userCar.Transform.Position + DropHeight * Vectors.Up, Quaternion.Identity);
        this.TweenAfter(2, ShowWinUI);
    }

    public void ShowWinUI()
    {
        ShowWinUIRatemeCallBack();
        TimeManager.scale = 0;
    }

    public void ShowWinUIRatemeCallBack()
    {
        StorePosition();
        ShowAD();
        uiCtrl.OpenWin();
        // Hidden before AwardStars, which shows the earned stars again.
        Array.ForEach(
            [TweenNames.WinOver, TweenNames.WinOverButton, TweenNames.Star1, TweenNames.Star2, TweenNames.Star3], UITween.SetTweenHide);

        var stars = AwardStars();
        Main.Sington().SetNextLevelUnlock();
        ShowEarnings(passengerFactor: 1);
        Purse.Add(bonue + TimeMoney + PassengerMoney);
        // Replaces the preset amount, so the bonus repeats the time and passenger coins but not
        // those for new stars.
        bonusReward = TimeMoney + PassengerMoney;
        // Leaves time for the stars: 1 for none, 1.9 for three.
        this.TweenAfter(1 + StarInterval * stars, ShowWinInfoMenu);
        FreshTip();
    }

    public void ShowWinInfoMenu()
    {
        Log.Info("ShowWinInfoMenu");
        UITween.ShowTween(TweenNames.WinOver);
        // The button appears only when CompleteLevel calls back.
        this.TweenAfter(0.5f, () => RatemeLevelHandler.GetInstance().CompleteLevel($"{level}", ShowWinInfoMenuButton));
    }

    public void ShowWinInfoMenuButton() => UITween.ShowTween(TweenNames.WinOverButton);

    public void SuccessGetAdditionRewoard(SceneObject? rewardButton)
    {
        rewardButton.OrNull()?.SetActive(false);
        GetVideoRew(bonusReward);
        ShowEarnings(passengerFactor: 2);
        RewordText.Text = $"{2 * PassengerMoney}";
        RewordText.Owner.SetActive(true);
        UITween.SetTweenShow(TweenNames.RewardText);
        UITween.ShowTween(TweenNames.RewardText);
        AudioManager.Play("Buy");
    }

    public void GetVideoRew(int count)
    {
        Purse.Add(count);
        AudioManager.Play("Buy");
    }

    /// <summary>
    /// Once free mode is unlocked and has been entered, neither branch runs and the tip stays as it
    /// was.
    /// </summary>
    public void FreshTip()
    {
        if (!ModeInfo.GetSington().UnlockFreeMode())
            freeModeUnLockTip.SetActive(false);
        else if (Preferences.GetInt(ModeInfo.HaveEnteredFreeModePrefsKey) == 0)
            freeModeUnLockTip.SetActive(true);
    }

    /// <summary>
    /// Returns this run's stars, not the record. Three stars against a best of one, at 100 coins
    /// each, give getnewstart 2 and bonue 200; a run that does not beat the best changes neither.
    /// </summary>
    private int AwardStars()
    {
        var record = nowLevelData;
        var stars = 0;
        // The |= evaluates Earns even when the flag is already true; with || a replay would
        // neither count nor show that star.
        record.mission1Completed |= Earns(TweenNames.Star1, 0);
        record.mission2Completed |= Earns(TweenNames.Star2, record.g2st);
        record.mission3Completed |= Earns(TweenNames.Star3, record.g3st);
        if (stars > record.nowStars)
        {
            getnewstart = stars - record.nowStars;
            (bonue, record.nowStars) = (record.money * getnewstart, stars);
        }
        return stars;

        bool Earns(string star, float threshold)
        {
            // Time exactly at the threshold earns nothing, in step with DetactTime, which hides
            // the star at that same moment.
            if (time <= threshold)
                return false;

            UITween.ShowTween(star);
            stars++;
            return true;
        }
    }

    private void ShowEarnings(int passengerFactor)
    {
        var passengerMoney = passengerFactor * PassengerMoney;
        uiCtrl.SetWinInfo(
            bonue, TimeMoney, $"x{getnewstart},x{nowLevelData.money}", $"x{(int)time},x{nowLevelData.exmoney:G7}", passengerMoney);
        uiCtrl.SetGoodInfo(passengerMoney, $"x{Delivered},x{passengerFactor * peopleRawardRatio}");
    }
}
