namespace MorningRoute.Game;

/// <summary>Raises an event for every rewarded advert, without a limit.</summary>
public sealed class WatchADsGetRewardNoWait : SDKComponent
{
    /// <summary>Nothing reads it.</summary>
    public string keyWord = "";

    [Required] public UiButton watchAdButton = null!, noAdButton = null!;
    public Signal OnReward = new();

    private bool nowAdState;
    private float keepTime;

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        if (keepTime > 0)
            return;

        keepTime = WatchAdGetReward.RepeatGuard;
        Show(ready: false);
        OnReward.Raise();
    }

    protected override void Start()
    {
        watchAdButton.Clicked.Add(OnWatchVideo);
        Show(SDKManager.Instance.IsRewardAdReady());
    }

    protected override void Update()
    {
        if (!nowAdState)
            Show(SDKManager.Instance.IsRewardAdReady());
        if (keepTime > 0)
            keepTime -= Clock.Delta;
    }

    private void Show(bool ready)
    {
        nowAdState = ready;
        watchAdButton.Owner.SetActive(ready);
        noAdButton.Owner.SetActive(!ready);
    }
}
