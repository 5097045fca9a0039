namespace MorningRoute.Game;

/// <summary>Raises an event for a rewarded advert, a few times between two waits. One of its three buttons shows at a time.</summary>
public sealed class WatchAdGetReward : RationedAdButton
{
    /// <summary>Seconds within which a second reward is taken for an echo of the first.</summary>
    public const float RepeatGuard = 0.5f;

    public string keyWord = "";
    [Required] public UiButton watchAdButton = null!, waitAdButton = null!, noAdButton = null!;

    /// <summary>Rewarded views before a wait.</summary>
    public int watchTimes = 3;

    /// <summary>Seconds.</summary>
    public float waitTime = 600;

    public Signal OnReward = new();

    private float keepTime;

    protected override string KeyPrefix => keyWord;

    public static void ToggleButton(UiButton? target, bool flag) => UnlockTypePanel.ToggleOjectActive(target, flag);

    public override void OnRewardAdCompleted()
    {
        Log.Info(Owner.Name + "OnRewardAdCompleted");
        if (keepTime > 0)
            return;

        keepTime = RepeatGuard;
        CountView(watchTimes, waitTime);
        ShowButtons();
        OnReward.Raise();
    }

    protected override void Start()
    {
        foreach (var button in new[] { watchAdButton, waitAdButton, noAdButton })
            button.Owner.Add<WatchAdGetRewardButtonEffect>().IsAnimate = button == watchAdButton;
        watchAdButton.Clicked.Add(OnWatchVideo);
        base.Start();
        ShowButtons();
    }

    protected override void Update()
    {
        FollowWait(waitTime);
        ShowButtons();
        if (keepTime > 0)
            keepTime -= Clock.RealDelta;
    }

    private void ShowButtons()
    {
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        ToggleButton(watchAdButton, nowAdState && !wait_);
        ToggleButton(noAdButton, !nowAdState && !wait_);
        ToggleButton(waitAdButton, wait_);
    }
}
