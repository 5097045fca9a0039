namespace MorningRoute.Game;

/// <summary>The garage's one unlock button, which offers whichever locked thing was clicked last.</summary>
public sealed class NewUnlockItem : Component
{
    [TweenName] public string UIAnimationName = "ItemUnlock";
    [Required] public UnlockTypePanel unlockPanel = null!;

    public void Offer<T>(T item, Action unlocked) where T : IDataPropertyUnlockType, IDataPropertyIsunlcok, IDataPropertyMoney
    {
        ShowButton();
        unlockPanel.SetUnlockData(item, unlocked);
    }

    public void ShowButton() => UITween.SetTweenTarget(UIAnimationName);

    /// <summary>Also drops the offer, so that nothing can pay for it later.</summary>
    public void HideButton()
    {
        UITween.SetTweenHide(UIAnimationName);
        unlockPanel.SetUnlockData(nameof(UnlockTypeKeys.None), false, 0, null);
    }
}
