namespace MorningRoute.Game;

/// <summary>The advert button of the gift's dialog, which also brings a banner with it.</summary>
public sealed class WatchAdWitchTwoStates_FlyReward : SDKBannerAdComponent
{
    /// <summary>Whether an advert is ready, and whether the button last showed one as ready.</summary>
    public bool adStateFlag, preAdStateFalg = true;

    public SceneObject? availableObject, noAvailableObject;
    public WatchAdButton onNoAvailable = new(), OnReward = new();

    public void SetAdState()
    {
        availableObject?.SetActive(adStateFlag);
        noAvailableObject?.SetActive(!adStateFlag);
        preAdStateFalg = adStateFlag;
    }

    public void CheckVidwoAdPreloadState()
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (adStateFlag != preAdStateFalg)
            SetAdState();
    }

    public void OnClickWatchVideo()
    {
        if (SDKManager.Instance.IsRewardAdReady())
            SDKManager.Instance.WatchRewardAd(this);
        else
            onNoAvailable.Raise();
    }

    public override void OnRewardAdCompleted()
    {
        CheckVidwoAdPreloadState();
        OnReward.Raise();
    }

    protected override void Wake() => SetAdState();

    protected override void Update() => CheckVidwoAdPreloadState();

    /// <summary>What the button raises.</summary>
    public sealed class WatchAdButton : Signal;
}
