/*
 * Runs the splash as one routine: Start readies the services and schedules Load_Scene, then
 * StartUp preloads an optional scene, loads the first real scene in the background and holds it.
 * The hold lasts until the load is far enough and ChangeScene has reported the logos done. Release
 * then goes either through the more-games list and its callbacks or straight on to CheckShowAd,
 * which may show an interstitial.
 */
using TovrinSystem;

namespace MorningRoute.Game;

/// <summary>The first game code to run: it brings up the long-lived services and shows the logos while the title loads.</summary>
public sealed partial class SplashScreen : Component
{
    public string menuAnalyticsName = "splashscreen";
    public bool showTovrinMoreGameList = true;
    public bool showSplashLoadingAd;
    public float additionPreloadSceneDelay = 1;
    public string preloadScene = "";
    public string firstStartUpScene = "";
    public string prefsKey_hasStartUpBefore = "hasStartUpBefore";

    private SceneLoad? async;
    private bool hasFinishLogo;

    public bool hasStartUpBefore
    {
        get => Flags.Read(prefsKey_hasStartUpBefore);
        set => Flags.Write(prefsKey_hasStartUpBefore, value);
    }

    public void ChangeScene() => hasFinishLogo = true;

    protected override void Start()
    {
        TovrinMoreGamesList.Instance.InitWithCheckTimeout();
        // Read here, before StartUp sets the flag, so the list stays hidden on a first launch.
        showTovrinMoreGameList &= hasStartUpBefore && PromotionSettings.IsConfigured;
        _ = SDKManager.Instance;
        TimeManager.scale = 1;
        PlayLogos();
        CallAfter(nameof(Load_Scene), splashAnims.Length < 2 ? 1 : 0.1f);
    }

    private void Load_Scene() => StartRoutine(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        AnalyticsEvent.CountDisplay(menuAnalyticsName);
        if (preloadScene.Length > 0 && SceneLoader.LoadInBackground(preloadScene, additive: true) is { } preload)
        {
            while (preload.Progress < 0.8f)
                yield return Wait.Seconds(1);
            yield return Wait.Seconds(additionPreloadSceneDelay);
        }

        async = SceneLoader.LoadInBackground(ChooseFirstScene());
        // Set only after ChooseFirstScene has read it; the other way round, firstStartUpScene
        // would never be chosen.
        hasStartUpBefore = true;
        if (async is null)
            yield break;
        async.IsHeld = true;
        while (async.Progress < 0.9f || !hasFinishLogo)
            yield return Wait.NextFrame;

        // The title takes over at the start of the next frame, and this routine dies with the splash.
        if (showTovrinMoreGameList)
        {
            // The scene is still held at this point, so both callbacks release it themselves.
            TovrinMoreGamesList.Instance.ShowAndCheckAfterTimeout(MoreGamesClosed, () => CheckShowAd(ignoreMoreGameList: true));
            yield break;
        }

        async.IsHeld = false;
        yield return Wait.EndOfFrame;
        CheckShowAd(ignoreMoreGameList: false);
    }

    private string ChooseFirstScene()
    {
        if (firstStartUpScene.Length == 0 || hasStartUpBefore)
            return SceneNames.Cover;
        if (showSplashLoadingAd)
            Log.Info($"diable showSplashLoadingAd while directly enter {firstStartUpScene}");
        // Cleared so that the later CheckShowAd shows no interstitial on the way into
        // firstStartUpScene.
        showSplashLoadingAd = false;
        return firstStartUpScene;
    }

    private void MoreGamesClosed()
    {
        async?.IsHeld = false;
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " house-ad page popup times {0}");
    }

    private void CheckShowAd(bool ignoreMoreGameList)
    {
        // Needed on the timeout path, where nothing has released the scene yet; on the direct path
        // StartUp has already done so.
        async?.IsHeld = false;
        if (showSplashLoadingAd)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(ignoreMoreGameList, menuAnalyticsName, true);
    }
}
