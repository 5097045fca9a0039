namespace MorningRoute.Game;

/// <summary>A reward animation with the caption, icons and closing sound that go with it.</summary>
public sealed class RewardAnimType
{
    public GetRewardAnim? rewardAnim;
    public UiText? infoText;
    public bool setNativeSize = true;
    public List<UiImage> icons = [];
    public string animEndSoundEffect = "";

    public static void Init(List<RewardAnimType> animTypes) => animTypes.ForEach(entry => entry.Init());

    /// <summary>Plays the first entry that flies to the given kind of anchor; without one the callback runs at once.</summary>
    public static void PlayRewardAnim(
        List<RewardAnimType> animTypes, int finalPositionType, Picture? iconSprite, string info, Action? callback)
    {
        if (animTypes.Find(each => (int?)each.rewardAnim.OrNull()?.finalPositionType == finalPositionType) is { } entry)
            entry.PlayRewardAnim(iconSprite, info, callback);
        else
            callback?.Invoke();
    }

    /// <summary>Hides the original of the caption.</summary>
    public void Init() => rewardAnim.OrNull()?.Owner.SetActive(false);

    public void PlayRewardAnim(Picture? iconSprite, string info, Action? callback)
    {
        if (iconSprite is not null)
            icons.ForEach(icon => Show(icon, iconSprite));
        GetRewardAnim.PlayRewardAnim(info, infoText, rewardAnim, () =>
        {
            SoundSetting.PlaySound(animEndSoundEffect);
            callback?.Invoke();
        });
    }

    private void Show(UiImage icon, Picture picture)
    {
        icon.Picture = picture;
        if (setNativeSize)
            icon.SetNativeSize();
    }
}
