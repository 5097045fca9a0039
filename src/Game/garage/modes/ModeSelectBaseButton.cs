namespace MorningRoute.Game;

/// <summary>The button of a game mode. It shows whether the mode is selected and whether it is locked, and offers to unlock it.</summary>
public class ModeSelectBaseButton : Component
{
    public bool debugUnlock;

    /// <summary>Shown, given to the object and reported to analytics.</summary>
    public string modeName = "";

    public List<UiText> modeNameTexts = [];
    public bool autoEnterModeAfterUnlock;

    // A sentence about the lock, in which {0} is the name.
    public UiText? unlockStateDescribleText;
    public string lockDescribleFormat = "Unlock {0} Now?", hasUnLockDescribleFormat = "{0} Unlocked";

    public UnlockTypePanel? unLockType;
    public UnLockItemData unLockItemPrice = new();

    /// <summary>Shown while the mode is locked, and while it is not.</summary>
    public List<SceneObject> lockStateItems = [], hasUnLockStateItems = [];

    /// <summary>Shown while the button is selected, and while it is not.</summary>
    public List<SceneObject> selectFlags = [], unSelectFlags = [];

    public virtual bool isUnlock
    {
        get => false;
        set { }
    }

    public virtual bool IsCurrentMode => false;

    /// <summary>The buttons below an object, from left to right.</summary>
    public static List<ModeSelectBaseButton> AllUnder(SceneObject root) =>
        [.. root.GetAllInChildren<ModeSelectBaseButton>(includeInactive: true).OrderBy(button => button.Transform.Position.X)];

    public static void LoadGameScene(string sceneName) => Loading.LoadScene(sceneName);

    /// <summary>Does not test the lock: a locked mode must not show a way to play it.</summary>
    public virtual void PlayMode() => AnalyticsEvent.LogItemClickEvent(modeName + " Enter");

    public virtual void SaveChangeMode() => MessageHub.Post(this, Messages.SetModeUI);

    public void FreshModeNameText()
    {
        Owner.Name = modeName;
        modeNameTexts.ForEach(label => label.Text = modeName);
    }

    public void FreshSelectState(bool flag)
    {
        if (flag)
            FreshModeInfo();
        selectFlags.SetActive(flag);
        unSelectFlags.SetActive(!flag);
    }

    public void FreshModeInfo()
    {
        FreshModeNameText();
        AnalyticsEvent.LogItemClickEvent(modeName + " Click");
        var unlocked = isUnlock;
        lockStateItems.SetActive(!unlocked);
        hasUnLockStateItems.SetActive(unlocked);
        if (!unlocked)
        {
            unLockType?.SetUnlockData(unLockItemPrice, true, UnlockSuccess);
            unLockType?.SetUnlockAnalyticsAction(modeName);
        }

        var format = unlocked ? hasUnLockDescribleFormat : lockDescribleFormat;
        unlockStateDescribleText?.Text = string.Format(CultureInfo.InvariantCulture, format, modeName);
    }

    public void UnlockSuccess()
    {
        isUnlock = true;
        FreshModeInfo();
        MessageHub.Post(this, Messages.UnlockRewardEvent);
        if (autoEnterModeAfterUnlock)
            PlayMode();
    }

    // No other unlock changes a mode, so these two have nothing to do.
    public void UnlockRewardEvent()
    {
    }

    public void RefreshModeData()
    {
    }

    protected override void Start()
    {
        FreshModeNameText();
        MessageHub.Listen(this, Messages.UnlockRewardEvent);
    }
}
