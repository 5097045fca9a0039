namespace MorningRoute.Game;

/// <summary>Shows whether an advert is ready, and leaves the rest, even starting it, to its owner's actions.</summary>
public sealed class RewardWatchAdButton : SDKComponent
{
    public UiText? adStateAvailableText, adStateNoAvailableText;
    public UiImage? adStateImage;
    public Picture? availableSprite, noAvailableSprite;

    /// <summary>Tell the player when a click finds no advert.</summary>
    public bool showNoVailableAdDialog = true;

    private bool preAdStateFalg = true;

    /// <summary>An advert is ready.</summary>
    public bool adStateFlag { get; private set; }

    // Run on a click with an advert ready, on a click without one, and on the reward.
    public Action? availableAction { get; set; }
    public Action? noAvailableAction { get; set; }
    public Action? finishWatchAdAction { get; set; }

    // The same three moments, given this button.
    public Action<RewardWatchAdButton>? availableActionButton { get; set; }
    public Action<RewardWatchAdButton>? noAvailableActionButton { get; set; }
    public Action<RewardWatchAdButton>? finishWatchAdActionButton { get; set; }

    public void OnClickWatchVideo()
    {
        var ready = SDKManager.Instance.IsRewardAdReady();
        (ready ? availableAction : noAvailableAction)?.Invoke();
        (ready ? availableActionButton : noAvailableActionButton)?.Invoke(this);
        if (!ready && showNoVailableAdDialog)
            OnClickNoAvailableVideo();
    }

    public void OnClickNoAvailableVideo() => this.TellNoAdvert();

    public void SetAdState()
    {
        UnlockTypePanel.ToggleOjectActive(adStateNoAvailableText, !adStateFlag);
        UnlockTypePanel.ToggleOjectActive(adStateAvailableText, adStateFlag);
        adStateImage?.Picture = adStateFlag ? availableSprite : noAvailableSprite;
        preAdStateFalg = adStateFlag;
    }

    public override void OnRewardAdCompleted()
    {
        finishWatchAdAction?.Invoke();
        finishWatchAdActionButton?.Invoke(this);
    }

    protected override void Wake() => SetAdState();

    protected override void Update()
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (adStateFlag != preAdStateFalg)
            SetAdState();
    }
}
