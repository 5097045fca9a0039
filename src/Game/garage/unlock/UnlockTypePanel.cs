using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>
/// Offers one locked thing in each way that its unlock type allows. It takes the coins or shows the advert, and then calls its owner
/// back; marking the thing as owned is the owner's work.
/// </summary>
public sealed partial class UnlockTypePanel : SDKComponent
{
    public bool showDubugLog;

    /// <summary>The price.</summary>
    public int coin;

    public UiText? coinPriceText;

    /// <summary>Raised after every unlock.</summary>
    public Signal successAdditionAction = new();

    // All buttons together, then each way's. A mask shows in place of its root when there is nothing left to unlock.
    public SceneObject? unlockTypesRoot, unlockTypeMaskRoot;
    public SceneObject? coinUnlockRoot, coinUnlockMaskRoot;
    public SceneObject? watchUnlockRoot, watchUnlockMaskRoot;
    public SceneObject? giftUnlockRoot, giftUnlockMaskRoot;

    private Action? successCallback;

    public void SetUnlockData(string unlockType, bool availableFlag, int coin, Action? unlockSuccessCallback)
    {
        (this.coin, successCallback) = (coin, unlockSuccessCallback);
        SetUnlockType(unlockType, availableFlag);
    }

    public void SetUnlockData(UnLockItemData data, bool availableFlag, Action? unlockSuccessCallback) =>
        SetUnlockData(data.unlockType.ToString(), availableFlag, data.money, unlockSuccessCallback);

    public void SetUnlockData<T>(T data, Action? unlockSuccessCallback)
        where T : IDataPropertyUnlockType, IDataPropertyIsunlcok, IDataPropertyMoney =>
        SetUnlockData(data.unlockType.Key, !data.isunlcok, data.money, unlockSuccessCallback);

    public void SetUnlockType(string unlockType, bool availableFlag)
    {
        Offer(unlockTypesRoot, unlockTypeMaskRoot, allowed: true);
        if (CoinUnlockAvailable(unlockType))
            UpdateCoinPriceText();
        Offer(coinUnlockRoot, coinUnlockMaskRoot, CoinUnlockAvailable(unlockType));
        Offer(watchUnlockRoot, watchUnlockMaskRoot, WatchUnlockAvailable(unlockType));
        Offer(giftUnlockRoot, giftUnlockMaskRoot, GiftUnlockAvailable(unlockType));

        void Offer(SceneObject? root, SceneObject? mask, bool allowed)
        {
            ToggleOjectActive(root, allowed && availableFlag);
            ToggleOjectActive(mask, allowed && !availableFlag);
        }
    }

    public void SetUnlockSuccessCallback(Action? unlockSuccessCallback) => successCallback = unlockSuccessCallback;

    public void UpdatePriceTexts() => UpdateCoinPriceText();

    public void UpdateCoinPriceText() => coinPriceText?.Text = coin.ToSeparatedNumber();
}
