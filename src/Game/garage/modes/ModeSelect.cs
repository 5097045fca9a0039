namespace MorningRoute.Game;

/// <summary>The mode panel, between the garage and a level: one of its buttons is selected, and can be played.</summary>
public sealed class ModeSelect : Component
{
    public const string LastChooseModeIndexPrefKey = "LastChooseModeIndex";

    private const string PanelTween = "ModelPanel";

    private static bool isFirstShowUp = true;

    /// <summary>Counts every mode as unlocked.</summary>
    public bool debugUnlock;

    public bool autoHideInStart = true;

    // What is selected at first: the first locked mode (at will only once in a run), or else the one chosen last time.
    public bool initWithLockMode, onlyFirstShowInitWithLockMode, initWithLastMode;

    public ModeSelectBaseButton? currentModeButton;

    /// <summary>From left to right.</summary>
    public List<ModeSelectBaseButton> modeList = [];

    public int LastChooseModeIndex
    {
        get => Preferences.GetInt(LastChooseModeIndexPrefKey);
        set => Preferences.SetInt(LastChooseModeIndexPrefKey, value);
    }

    public static bool PrefsIntToBool(string key, int defaultValue = 0) => Flags.Read(key, defaultValue == 1);

    public static void BoolToPrefsInt(string key, bool value) => Flags.Write(key, value);

    public void GetModeList() => modeList = ModeSelectBaseButton.AllUnder(Owner);

    public void OnModeSelect(ModeSelectBaseButton? button) => OnModeSelect(button, false);

    public void OnModeSelect(ModeSelectBaseButton? button, bool forceFresh)
    {
        if (!button.Exists())
        {
            Log.Error($"Null evt Error {Owner}");
            return;
        }

        if (!forceFresh && button == currentModeButton)
        {
            button.FreshModeInfo();
            return;
        }

        for (var i = 0; i < modeList.Count; i++)
        {
            if (modeList[i] == button)
                LastChooseModeIndex = i;
            else
                modeList[i].FreshSelectState(false);
        }

        button.FreshSelectState(true);
        currentModeButton = button;
    }

    public void OnPlayCurrentSeelctMode() => currentModeButton?.PlayMode();

    public void TogglePanel(bool flag) => TogglePanel(flag, false);

    /// <summary>Shows or hides the panel; with <paramref name="init"/> at once and unreported.</summary>
    public void TogglePanel(bool flag, bool init)
    {
        switch (flag, init)
        {
            case (true, true):
                UITween.SetTweenTarget(PanelTween);
                break;
            case (false, true):
                UITween.SetTweenHide(PanelTween);
                break;
            case (true, false):
                UITween.ShowTween(PanelTween);
                AnalyticsEvent.LogItemShowEvent("Unlock Mode panel");
                break;
            case (false, false):
                UITween.HideTween(PanelTween);
                AnalyticsEvent.LogEventName("Hide Unlock Mode panel");
                break;
        }
    }

    /// <summary>The buttons read their state when they need it, so there is nothing to do.</summary>
    public void RefreshModeData()
    {
    }

    protected override void Start()
    {
        modeList.ForEach(button => button.debugUnlock = debugUnlock);
        if (autoHideInStart)
            TogglePanel(false, true);
        InitSelect();
    }

    private void InitSelect()
    {
        ModeSelectBaseButton? wanted = null;
        if (initWithLockMode && (isFirstShowUp || !onlyFirstShowInitWithLockMode))
            wanted = modeList.Find(button => !button.isUnlock);
        else if (initWithLastMode)
            wanted = modeList.ElementAtOrDefault(LastChooseModeIndex);

        isFirstShowUp = false;
        OnModeSelect(wanted ?? currentModeButton ?? modeList.LastOrDefault(), true);
    }
}
