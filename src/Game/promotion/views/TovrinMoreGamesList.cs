using MorningRoute.Game;

namespace TovrinSystem;

/// <summary>
/// The full-screen panel of promoted games that follows the splash and stands in for an interstitial. Asked to show, it waits for the games
/// until its time-out, and on closing runs exactly one of the caller's two actions.
/// </summary>
public sealed partial class TovrinMoreGamesList : Component
{
    private static TovrinMoreGamesList? instance;

    /// <summary>Labels that get the product's name.</summary>
    public List<UiText?> gameTitles = [];

    public bool destroyToClose = true;
    public TimeFreezer? timeFreezer;

    /// <summary>The real seconds that a shown list stays after its close.</summary>
    public float hideItemDelay = 0.5f;

    [Required] public SceneObject rootItem = null!;
    public float defaultMaxTimeout = 10;

    private Action? showSuccessCallback, showFailCallback;
    private bool waitForOtherAction = true, inCheckShowTimeoutCondition = true;
    private float currentMaxTimeout, startCheckTime, currentCheckTime;

    public static TovrinMoreGamesList Instance => Service.FindOrMake(ref instance, GetTargetName());

    public bool InShowingTovrinMoregameList => Owner.IsActiveSelf && rootItem.IsActiveSelf;

    public static string GetTargetName() => nameof(TovrinMoreGamesList);

    public static void RenameInstance() => instance.OrNull()?.Owner.Name = GetTargetName();

    public void InitWithCheckTimeout() => InitWithCheckTimeout(defaultMaxTimeout);

    /// <summary>Begins to wait for the games, unseen. Without a server there is nothing to wait for.</summary>
    public void InitWithCheckTimeout(float maxTimeoutDuratio)
    {
        (currentMaxTimeout, startCheckTime) = (maxTimeoutDuratio, Clock.RealTime);
        inCheckShowTimeoutCondition = maxTimeoutDuratio > 0 && PromotionSettings.IsConfigured;
        CheckGameListReadyToShow();
        waitForOtherAction = true;
        WaitUnseen();
    }

    public void ShowAndCheckAfterTimeout(Action? showSuccessCallback, Action? showFailCallback) =>
        ShowAndCheck(showSuccessCallback, showFailCallback, false);

    public void ShowAndCheckRightNow(Action? showSuccessCallback, Action? showFailCallback) =>
        ShowAndCheck(showSuccessCallback, showFailCallback, true);

    public void ShowAndCheck(Action? showSuccessCallback, Action? showFailCallback, bool forceTimeOut)
    {
        (this.showSuccessCallback, this.showFailCallback) = (showSuccessCallback, showFailCallback);
        var isReady = readyToShow;
        waitForOtherAction = false;
        inCheckShowTimeoutCondition &= !isReady && !forceTimeOut;
        if (isReady)
        {
            Owner.SetActive(true);
            return;
        }

        WaitUnseen();
        if (!inCheckShowTimeoutCondition)
            CloseGameList();
    }

    public void DisplayGameList()
    {
        readyToShow = true;
        rootItem.SetActive(true);
        Owner.SetActive(true);
    }

    public void CloseGameList()
    {
        var callback = isReadyToShow ? showSuccessCallback : showFailCallback;
        (inCheckShowTimeoutCondition, showSuccessCallback, showFailCallback) = (false, null, null);
        TovrinDebug.Attempt($" Close Game List{(isReadyToShow ? " Success" : " Fail ")} Callback Exception : ", () => callback?.Invoke());
        waitForOtherAction = true;
        timeFreezer?.UnFreezeTime();

        // Not a tween's delayed call: a change of scene clears those, which would leave the panel up.
        if (isReadyToShow && hideItemDelay > 0 && Owner.IsActive)
            StartRoutine(HideLater());
        else
            HideItems();
    }

    public void HideItems()
    {
        if (isReadyToShow)
            hideItemDelay = 0;
        rootItem.SetActive(false);
        if (destroyToClose && isReadyToShow)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    protected override void Start() => gameTitles.ForEach(title => title?.Text = Product.Name);

    protected override void Update()
    {
        CheckWaitTime();
        if (!isReadyToShow)
            CheckGameListReadyToShow();
        currentCheckTime = Clock.RealTime;
        inCheckShowTimeoutCondition &= !isReadyToShow && currentCheckTime <= startCheckTime + currentMaxTimeout;
        if (inCheckShowTimeoutCondition || waitForOtherAction)
            return;

        if (!isReadyToShow)
            CloseGameList();
        else if (!rootItem.IsActiveSelf)
            DisplayGameList();
    }

    private void WaitUnseen()
    {
        rootItem.SetActive(false);
        Owner.SetActive(inCheckShowTimeoutCondition);
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.RealSeconds(hideItemDelay);
        HideItems();
    }
}
