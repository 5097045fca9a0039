namespace MorningRoute.Game;

/// <summary>A window that counts down to a refill, and offers one at once for watching an advert.</summary>
public abstract class RefillWindow : SDKComponent
{
    public RewardWatchAdButton? WatchReward;

    /// <summary>Covers the advert button while there is no room for its reward.</summary>
    [Required] public SceneObject watchADsMask = null!;

    [Required] public UiText remainTime_OneLife = null!;

    protected abstract bool IsFull { get; }

    protected abstract float SecondsLeft { get; }

    /// <summary>Opens the window of a template, unless it is open already.</summary>
    public static void Open<T>(string template) where T : RefillWindow
    {
        if (!World.Find<T>().Exists())
            Resources.Load<Template>(template).Instantiate();
    }

    public void CheckBuyState() => watchADsMask.SetActive(IsFull);

    public void FreshTime() => SetTime(remainTime_OneLife, SecondsLeft);

    public void SetTime(UiText text, float time) => Countdown.Show(text, time);

    public void OnClickWatchVideo(RewardWatchAdButton target) => SDKManager.Instance.WatchRewardAd(target);

    public void SuccessWatchADs()
    {
        AudioManager.Play("Buy");
        Refill();
        OnClose();
    }

    public virtual void OnClose() => Owner.Destroy();

    protected abstract void Refill();

    protected override void Start()
    {
        WatchReward?.finishWatchAdAction = SuccessWatchADs;
        WatchReward?.availableActionButton = OnClickWatchVideo;
        CheckBuyState();
        MessageHub.Listen(this, Messages.CheckBuyState);
    }

    protected override void Update() => FreshTime();
}
