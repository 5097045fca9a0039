/*
 * Drives a test scene: Wake may ask for an interstitial, Start logs the scene change and fills the
 * index field, and Update moves a dot towards the last press and refreshes the time scale text.
 * The static count links one scene to the next: it survives a reload, can be typed in or raised by
 * TestAnalytics, and decides which interstitial ShowAd asks for. Other methods pass button presses
 * on to scene loading, rating, time and preferences.
 */
namespace MorningRoute.Game;

/// <summary>A developer's scene for trying scene changes, an advert on arrival, the rating prompt, frozen time and analytics.</summary>
public sealed class SDKDemoScene : Component
{
    public static int count;

    public UiRect? dot;
    public float speed = 30;
    public string coverSceneName = "";
    public string gameScenName = "";
    public Vector3 targetPosition;
    public UiInputField? levelInputField;
    public UiText? timeScaleText;
    public UiInputField? levelIndexInputField;

    /// <summary>
    /// NaN equals nothing, itself included, so the first comparison in Update finds a difference
    /// and writes the text whatever the scale is.
    /// </summary>
    private float shownScale = float.NaN;

    /// <summary>
    /// Only a count of exactly 1 asks for the house advert; 0, 2 and the rest ask for the
    /// network's.
    /// </summary>
    public void ShowAd() => SDKManager.Instance.ShowInterstitialAds(
        count == 1 ? SDKManager.InterstitialAdsType.InterstitialHouseAd : SDKManager.InterstitialAdsType.InterstitialAd);

    public void LevelIndexChange()
    {
        // Text that is not a whole number sets count to 0 and does not keep the old value.
        if (levelIndexInputField.Exists())
            count = int.TryParse(levelIndexInputField.Text, CultureInfo.InvariantCulture, out var typed) ? typed : 0;
    }

    public void LoadCoverScene() => LoadLevel(coverSceneName);

    public void LoadGameScene() => LoadLevel(gameScenName);

    public void Reload() => LoadLevel(SceneLoading.GetCurrentSceneName());

    public void LoadLevel(string name) => SceneLoading.LoadLevel(name);

    public void TriggerComplete()
    {
        if (levelInputField.Exists())
            RatemeLevelHandler.GetInstance().CompleteLevel(levelInputField.Text, ShowWinmenuButton);
    }

    public void ShowWinmenuButton()
    {
        Log.Info("Show Winmenu Buttons");
        ShowRateme();
    }

    public void ShowRateme() => RatemeLevelHandler.GetInstance().ShowRatemeDialog();

    public void ResetShowRateme() => SDKManager.Instance.ResetRateme();

    public void SetTimeScaleFreeze() => TimeManager.scale = 0;

    public void SetTimeScaleNormal() => TimeManager.scale = 1;

    public void QuitGame() => ExitGame.QuitGame();

    public void TestAnalytics()
    {
        if (levelInputField.Exists())
            TestAnalytics(levelInputField.Text);
    }

    /// <summary>
    /// Raises count before logging, so a call at 0 reports 1, and the next ShowAd then asks for the
    /// house advert.
    /// </summary>
    public void TestAnalytics(string eventString) => AnalyticsEvent.LogEventHit(eventString, "Count:", ++count);

    public void DeleteAllPrefs() => Preferences.DeleteAll();

    protected override void Wake()
    {
        // The name is matched as a part: with gameScenName "Game", a scene called "Game2" shows
        // the advert too.
        if (IsEnabled && SceneLoading.GetCurrentSceneName().Contains(gameScenName))
            ShowAd();
    }

    protected override void Start()
    {
        Log.Info($"{nameof(SDKDemoScene)} -> Start ");
        // Aiming at the dot's own position keeps it still until the first press. Without a dot the
        // assigned target stays.
        targetPosition = dot?.Position ?? targetPosition;
        AnalyticsEvent.LogEventHit("Change Scene", "Count:", count);
        levelIndexInputField?.Text = $"{count}";
    }

    protected override void Update()
    {
        if (dot.Exists())
        {
            if (Mouse.WasPressed())
                targetPosition = new Vector3(Mouse.Position, 0);
            // With speed 30 and a Delta of 0.1 the step is at most 3 units, and the dot stops at
            // the target without passing it.
            dot.Position = Vectors.MoveTowards(dot.Position, targetPosition, speed * Clock.Delta);
        }
        // The assignment inside the text remembers the scale just written, so the text is rebuilt
        // only when the scale changes.
        if (timeScaleText.Exists() && shownScale != TimeManager.scale)
            timeScaleText.Text = $"{shownScale = TimeManager.scale}";
    }
}
