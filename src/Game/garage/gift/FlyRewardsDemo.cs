/*
 * Gives the gift's chooser its actions according to the game mode, at Start and again whenever
 * FreshRealMoneyOilState is called. The free ride's action, AddOil, announces the fuel through
 * ShowRewardDialog and then plays the reward animation, to which it hands the payment.
 */
namespace MorningRoute.Game;

/// <summary>Fills the flying gift: a tank of fuel on a free ride, and nothing in the career.</summary>
public sealed class FlyRewardsDemo : Component
{
    private const string PetrolText = "You got <color=green> {0}% </color> petrol.";

    [Required] public FlyRewards FlyRewardsAciton = null!;
    [Required] public DialogPanel_FlyReward dialog = null!;
    public List<RewardAnimType> rewardTypes = [];
    public bool showRewardDialog = true;
    public string showRewardDialogTitle = "Rewarded";
    public bool InitRewardFlag;

    public void InitGiftRewardActions()
    {
        // The flag keeps the setup to one run, though SetActionList can be repeated on its own.
        if (InitRewardFlag)
            return;

        InitRewardFlag = true;
        InitGetRewardAnimItems();
        SetActionList();
    }

    public void InitGetRewardAnimItems() => RewardAnimType.Init(rewardTypes);

    public void SetActionList()
    {
        var isFreeRide = ModeInfo.GetSington().IsFreeMode;
        FlyRewardsAciton.SetActionList(isFreeRide ? [new(() => AddOil(100), 100)] : []);
        if (!isFreeRide)
            Owner.SetActive(false);
    }

    public void FreshRealMoneyOilState() => SetActionList();

    /// <summary>
    /// As a tip, the dialog stores just the OK answer, so the callback passed again as the refusal
    /// is not kept. With showRewardDialog off, the callback runs at once.
    /// </summary>
    public void ShowRewardDialog(string info, Action callback)
    {
        if (showRewardDialog)
            dialog.ShowInfo(info, callback, true, null, null, callback, showRewardDialogTitle);
        else
            callback();
    }

    public void AddOil(float oilHunderPercent)
    {
        Log.Info($"AddOil {oilHunderPercent} --> TIme {Clock.Time}");
        // Pay goes to the animation, which starts only when the dialog's callback runs. For 100,
        // the text says 100% and the animation gets +100.
        var fuel = Payout.Owe(() => OilAdder.GetSington().WatchADsdPlayerLife(oilHunderPercent));
        ShowRewardDialog(
            string.Format(CultureInfo.InvariantCulture, PetrolText, oilHunderPercent),
            () => RewardAnimType.PlayRewardAnim(rewardTypes, (int)FinalPosition.PositionType.Oil, null, $"+{oilHunderPercent}", fuel.Pay));
    }

    /// <summary>No gift holds coins, so this only leaves a line in the log.</summary>
    public void AddMoney(int count) => Log.Info($"AddMoney {count} --> TIme {Clock.Time}");

    protected override void Start()
    {
        InitGiftRewardActions();
        MessageHub.Listen(this, Messages.FreshRealMoneyOilState);
    }
}
