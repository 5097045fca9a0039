/*
 * Handles paying by coins or by advert, and reports clicks and successes through four optional
 * analytics actions. Both ways end in UnlockSuccess, which calls the owner back and then raises
 * successAdditionAction. Coins lead there at once if the purse pays, an advert only when
 * OnRewardAdCompleted is called. The price and the callback come from SetUnlockData, so that has
 * to run before a button is used.
 */
namespace MorningRoute.Game;

// The ways of paying, and the analytics events around them.
public sealed partial class UnlockTypePanel
{
    private const string ClickFailed = "Invoke Click Action Error:";

    public string analyticsKeyWord = "";

    private Action? coinClickAnalyticsAction, coinSuccessAnalyticsAction, watchAdClickAnalyticsAction, watchAdSuccessAnalyticsAction;

    /// <summary>
    /// Replaces all four together, so passing null for one also drops the action set earlier; a
    /// null action reports nothing.
    /// </summary>
    public void SetUnlockAnalyticsAction(
        Action? coinClickAction, Action? coinSuccessAction, Action? watchClickAdAction, Action? watchSuccessAdAction)
    {
        (coinClickAnalyticsAction, coinSuccessAnalyticsAction) = (coinClickAction, coinSuccessAction);
        (watchAdClickAnalyticsAction, watchAdSuccessAnalyticsAction) = (watchClickAdAction, watchSuccessAdAction);
    }

    /// <summary>Reports clicks and unlocks under a keyword; an empty one reports nothing.</summary>
    public void SetUnlockAnalyticsAction(string? keyword)
    {
        analyticsKeyWord = keyword ?? "";
        if (analyticsKeyWord == "")
        {
            SetUnlockAnalyticsAction(null, null, null, null);
            return;
        }

        // The lambdas read analyticsKeyWord when they run, so a later assignment to the public
        // field changes what they report.
        SetUnlockAnalyticsAction(
            () => AnalyticsEvent.LogUnlockItemClickEvent(analyticsKeyWord, AnalyticsEvent._byCoins),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(analyticsKeyWord, AnalyticsEvent._byCoins),
            () => AnalyticsEvent.LogUnlockItemClickEvent(analyticsKeyWord, AnalyticsEvent._byWatchAd),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(analyticsKeyWord, AnalyticsEvent._byWatchAd));
    }

    public void UnLockByCashBuy()
    {
        Trace("UnLockByCashBuy : ");
        // Reported before the payment, so a click that the purse then refuses still counts as a
        // click.
        RunGuarded(coinClickAnalyticsAction, ClickFailed);
        if (!Purse.TryPay(coin, this))
            return;

        InvokeAction(coinSuccessAnalyticsAction);
        UnlockSuccess();
    }

    public void UnLockByWatchAd()
    {
        Trace("UnLockByWatchAd : ");
        RunGuarded(watchAdClickAnalyticsAction, ClickFailed);
        // Nothing is unlocked here; the success event and the unlock wait for OnRewardAdCompleted.
        this.WatchAdvertOrTell();
    }

    /// <summary>A gift is not the panel's to give, so this only leaves a trace.</summary>
    public void UnLockByOnGift() => Trace("UnLockByOnGift : ");

    public void ShowNoAdDialog() => this.TellNoAdvert();

    public override void OnRewardAdCompleted()
    {
        InvokeAction(watchAdSuccessAnalyticsAction);
        UnlockSuccess();
    }

    public void UnlockSuccess()
    {
        if (showDubugLog)
            Log.Error($"{Owner.Name} Unlock Type Panel Unlock Success :{GetActionInfo(successCallback)} --> Time :{Clock.Time}");
        if (successCallback is null)
            Log.Error("Success Callback is null");
        // The callback goes first, so listeners of the signal run after the owner has done its
        // part. With no callback the signal is still raised.
        InvokeAction(successCallback);
        RunGuarded(successAdditionAction.Raise, "Invoke Addition Action Error:");
    }

    // A side effect that fails must not cost the player the unlock.
    private static void RunGuarded(Action? action, string complaint)
    {
        try
        {
            InvokeAction(action);
        }
        catch (Exception fault)
        {
            Log.Error(complaint + fault.Message);
        }
    }

    private void Trace(string step)
    {
        if (showDubugLog)
            Log.Info($"{step}{Clock.Time}");
    }

    private void GoShop() => Purse.OpenShop();
}
