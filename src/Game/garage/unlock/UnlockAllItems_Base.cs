/*
 * Keeps a list and an offer to unlock all of it. Start gives the panel UnlockAllSuccess as its
 * success callback, and SetDatas supplies the list that this works on. The UnlockRewardEvent
 * message makes a listening offer check again whether it still has something to show.
 */
namespace MorningRoute.Game;

/// <summary>An offer to unlock a whole list at once, on the terms set on its panel. It shows while something is locked.</summary>
public abstract class UnlockAllItems_Base<T> : AnalyticsEvent where T : IDataPropertyIsunlcok
{
    [Required] public UnlockTypePanel unlockTypePanel = null!;

    /// <summary>Posted after the unlock.</summary>
    public List<string> unlockSuccessMessages = [""];

    public List<T> allDatas { get; private set; } = [];

    /// <summary>
    /// An empty list has no locked item, so its offer hides.
    /// </summary>
    public static bool HasLockItems(List<T> list) => list.Exists(item => !item.isunlcok);

    public void SetDatas(List<T> list)
    {
        allDatas = list;
        FreshState();
    }

    public void FreshState() => Owner.SetActive(IsInShowCondition());

    public void UnlockRewardEvent() => FreshState();

    public virtual void UnlockAllSuccess()
    {
        // The items are unlocked before any message goes out, so listeners already find them open.
        allDatas.ForEach(SetItemUnlock);
        unlockSuccessMessages.ForEach(message => MessageHub.Post(this, message));
        FreshState();
        MessageHub.Post(this, Messages.UnlockRewardEvent);
    }

    public virtual void SetItemUnlock(T data) => data.isunlcok = true;

    public virtual bool IsInShowCondition() => HasLockItems(allDatas);

    protected override void Start()
    {
        unlockTypePanel.UpdatePriceTexts();
        unlockTypePanel.SetUnlockAnalyticsAction(analyticsKeyWord);
        unlockTypePanel.SetUnlockSuccessCallback(UnlockAllSuccess);
        MessageHub.Listen(this, Messages.UnlockRewardEvent);
    }
}
