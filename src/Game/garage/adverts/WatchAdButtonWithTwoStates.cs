namespace MorningRoute.Game;

/// <summary>An advert button with one look for ready and one for not, which answers through events.</summary>
public sealed class WatchAdButtonWithTwoStates : SDKComponent
{
    public SceneObject? availableObject, noAvailableObject;
    public Signal OnReward = new();

    /// <summary>A click has found no advert.</summary>
    public Signal onNoAvailable = new();

    private bool adStateFlag;
    private bool preAdStateFalg = true;

    public static void ToggleActive(SceneObject? target, bool flag) => UnlockTypePanel.ToggleOjectActive(target, flag);

    public void CheckAdState(bool ignorePreState)
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (ignorePreState || adStateFlag != preAdStateFalg)
            SetAdState();
    }

    public void CheckVidwoAdPreloadState() => CheckAdState(false);

    public void SetAdState()
    {
        ToggleActive(availableObject, adStateFlag);
        ToggleActive(noAvailableObject, !adStateFlag);
        preAdStateFalg = adStateFlag;
    }

    public void OnClickWatchVideo()
    {
        if (SDKManager.Instance.IsRewardAdReady())
            SDKManager.Instance.WatchRewardAd(this);
        else
            onNoAvailable.Raise();
    }

    /// <summary>For content to bind to <see cref="onNoAvailable"/>.</summary>
    public void ShowNoAdDialog() => this.TellNoAdvert();

    public override void OnRewardAdCompleted()
    {
        CheckAdState(false);
        OnReward.Raise();
    }

    protected override void Wake() => SetAdState();

    protected override void Update() => CheckAdState(false);
}
