namespace MorningRoute.Game;

/// <summary>Skips to the next level for a rewarded advert. It shows only while one is ready.</summary>
public sealed class SkipLevelButton : SDKComponent
{
    public void OnClick() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        if (Main.Sington().IsLastLevel())
            return;

        AudioManager.StopEverything();
        StartNextLevel();
    }

    /// <summary>Unlocks the next level and loads the scene again to play it.</summary>
    internal static void StartNextLevel()
    {
        Main.Sington().SetNextLevelUnlock();
        Main.Sington().GetUserData().nowlevel++;
        TimeManager.scale = 1;
        Loading.LoadScene(SceneLoader.Current);
    }

    protected override void Update() => Transform.ShowByScale(SDKManager.Instance.IsRewardAdReady());
}
