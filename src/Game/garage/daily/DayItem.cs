namespace MorningRoute.Game;

/// <summary>One day of the daily bonus.</summary>
public sealed class DayItem : SDKComponent
{
    [Required] public DailyBonusCtrl dailyManage = null!;
    [Required] public UiText day = null!, money = null!;

    /// <summary>The background, the markers of an ordinary day and of today, and the tick.</summary>
    [Required] public UiImage image = null!, dayImage = null!, toDay = null!, hasImage = null!;

    [Required] public Picture notGetBgSprite = null!, hasGetBgSprite = null!;

    public int coins;
    public string moneyHeadStr = "+ ";
    public bool hideMoney;
    public bool isToDay;

    /// <summary>The colours of the two captions after the claim.</summary>
    public Colour todayColor = Colour.White, todayMoneyColor = Colour.White;

    public Sound? sound;
    public SoundSource getCoinsAudio = null!;
    public Animator? showAnimator;

    /// <summary>The copy of the coin caption that flew off at the last claim.</summary>
    public SceneObject? copyMoneyText;

    public string CoinCaption => moneyHeadStr + coins;

    /// <summary>The look of a day that is still to come.</summary>
    public void ShowPlain()
    {
        Mark(today: false);
        NotHas();
        money.Text = hideMoney ? "+ ???" : CoinCaption;
    }

    public void ShowAnimate()
    {
        Mark(today: true);
        Log.Info($"显示今天{Owner.Name}状态:{toDay.IsEnabled}");
    }

    /// <summary>Nothing is left to get.</summary>
    public void GetALLHas()
    {
        Mark(isToDay);
        ShowBackground(notGetBgSprite);
        (hasImage.IsEnabled, money.Text) = (true, "");
    }

    /// <summary>Not yet claimed.</summary>
    public void NotHas()
    {
        ShowBackground(notGetBgSprite);
        hasImage.IsEnabled = false;
    }

    /// <summary>Claimed, with the advert's repeat still to get.</summary>
    public void NotADHas()
    {
        ShowBackground(hasGetBgSprite);
        dayImage.IsEnabled = hasImage.IsEnabled = false;
    }

    public void SetToHasGet() => GetALLHas();

    public void SetToNoGet() => NotHas();

    public void ShowBackground(Picture picture)
    {
        image.Picture = picture;
        image.SetNativeSize();
    }

    public void PlayGetCoins()
    {
        dailyManage.CanWatchAD();
        (day.Colour, money.Colour, money.Text) = (todayColor, todayMoneyColor, CoinCaption);
        Purse.Add(coins);

        copyMoneyText = World.Instantiate(money.Owner, money.Owner.Parent);
        copyMoneyText.Transform.LocalScale = Vector3.One;
        var flight = copyMoneyText.GetAll<UITween>();
        UITween.SetTweenShow("", flight, ignoreName: true);
        UITween.ShowTween("", flight, ignoreName: true);
        PlaySound();
        NotADHas();
    }

    public void PlaySound() => getCoinsAudio.Play();

    protected override void Wake()
    {
        getCoinsAudio = Owner.Add<SoundSource>(source => source.Clip = sound);
        SoundSetting.AdditionSoundAudio(getCoinsAudio, muteInTimeFreeze: false);
        showAnimator = Get<Animator>();
        ShowPlain();
    }

    private void Mark(bool today) => (isToDay, toDay.IsEnabled, dayImage.IsEnabled) = (today, today, !today);
}
