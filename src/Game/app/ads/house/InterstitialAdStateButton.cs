/*
 * Polls SDKManager on each update for three kinds of interstitial and switches two lists of
 * objects to match. Start applies the state outright; after that CheckAdState touches the objects
 * only when the fresh result differs from preAdStateFalg. With autoDetectAdStateAndChangeType set,
 * any ready kind counts; otherwise only the kind in adType does. The same two settings go along
 * when the button asks for an advert.
 */
namespace MorningRoute.Game;

/// <summary>A button that shows an interstitial, and whose look tells whether one is ready.</summary>
public sealed class InterstitialAdStateButton : Component
{
    public bool adStateFlag;
    public bool preAdStateFalg = true;
    public SDKManager.InterstitialAdsType adType;
    public bool autoDetectAdStateAndChangeType = true;
    public bool isInterstitialAdReadyFlag;
    public bool isInterstitialHouseAdReadyFlag;
    public bool isFullScreenInterstitialHouseAdReadyFlag;
    public List<SceneObject> availableStateItems = [];
    public List<SceneObject> noAvailableStateItems = [];

    public static void ToggleActive(List<SceneObject> items, bool flag) => items.SetActive(flag);

    public bool DetectAdState()
    {
        // All three flags are refreshed before the choice, so the public fields stay current even
        // when adType alone decides the result.
        isInterstitialAdReadyFlag = SDKManager.Instance.IsInterstitialAdReady();
        isInterstitialHouseAdReadyFlag = SDKManager.Instance.IsInterstitialHouseAdReady();
        isFullScreenInterstitialHouseAdReadyFlag = SDKManager.Instance.IsFullScreenInterstitialHouseAdReady();
        if (autoDetectAdStateAndChangeType)
            return isInterstitialAdReadyFlag || isInterstitialHouseAdReadyFlag || isFullScreenInterstitialHouseAdReadyFlag;
        return adType switch
        {
            SDKManager.InterstitialAdsType.InterstitialAd => isInterstitialAdReadyFlag,
            SDKManager.InterstitialAdsType.InterstitialHouseAd => isInterstitialHouseAdReadyFlag,
            _ => isFullScreenInterstitialHouseAdReadyFlag,
        };
    }

    public void SetAdState() => SetAdState(adStateFlag);

    public void SetAdState(bool flag)
    {
        // Both flags take the same value, so the next CheckAdState acts only if readiness has
        // changed since.
        preAdStateFalg = adStateFlag = flag;
        ToggleActive(availableStateItems, flag);
        ToggleActive(noAvailableStateItems, !flag);
    }

    public void CheckAdState()
    {
        adStateFlag = DetectAdState();
        if (adStateFlag != preAdStateFalg)
            SetAdState();
    }

    public void ShowInterstitialAds() => SDKManager.Instance.ShowInterstitialAds(adType, autoDetectAdStateAndChangeType);

    /// <summary>
    /// The starting value of preAdStateFalg says nothing about how the scene left the objects, so
    /// the first state is applied without comparing.
    /// </summary>
    protected override void Start() => SetAdState(DetectAdState());

    protected override void Update() => CheckAdState();
}
