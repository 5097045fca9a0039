namespace MorningRoute.Game;

/// <summary>Makes an advert button skip to the next level, or leave for the title after the last.</summary>
public sealed class WatchADsToSkipLevel : Component
{
    public RewardWatchAdButton? watchADToSkipLevel;

    public void SuccessSkipLevel()
    {
        if (!Main.Sington().IsLastLevel())
        {
            SkipLevelButton.StartNextLevel();
            return;
        }

        TimeManager.scale = 1;
        Loading.LoadScene(SceneNames.Cover);
    }

    protected override void Start()
    {
        watchADToSkipLevel?.availableActionButton = button => SDKManager.Instance.WatchRewardAd(button);
        watchADToSkipLevel?.finishWatchAdAction = SuccessSkipLevel;
    }
}
