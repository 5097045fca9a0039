namespace MorningRoute.Game;

/// <summary>The flying gift's dialog: the offer, or a tip with one button. Game time stands still while it is open.</summary>
public sealed class DialogPanel_FlyReward : Component
{
    private const string Entrance = "DialogPanel";

    // An answer may ask for the next dialog, which must not open until this one has closed.
    private const float OpeningDelay = 0.1f;

    [Required] public UiText info = null!;
    public UiText? title;
    [Required] public SceneObject ok = null!, yes = null!, no = null!, closeButton = null!;

    /// <summary>What only the normal look shows, and only the look that says there is no advert.</summary>
    public List<SceneObject> normalFlags = [], noAdFlags = [];

    public UiImage? noADImage;
    public Picture? noADSprite, nomalSprite;

    private Action? OKFunction, WatchAdSucceedFunction, NoAdFunction, NoFunction;

    public void ShowInfo(
        string _info, Action? _OKFunction, bool isTip, Action? _WatchAdSucceedFunction, Action? _NoAdFunction, Action? _NoFunction,
        string _title) => this.TweenAfter(OpeningDelay, () =>
    {
        Log.Info(info.Text = _info);
        title?.Text = _title;
        Open();
        if (isTip)
            OKFunction = _OKFunction;
        else
            (WatchAdSucceedFunction, NoAdFunction, NoFunction) = (_WatchAdSucceedFunction, _NoAdFunction, _NoFunction);
        ok.SetActive(isTip);
        yes.SetActive(!isTip);
        no.SetActive(!isTip);

        ShowLook(noAdvert: _info.Contains("No Ad Available", StringComparison.Ordinal));
        if (isTip)
            closeButton.SetActive(false);
    });

    public void Open()
    {
        Owner.SetActive(true);
        UITween.SetTweenHide(Entrance);
        UITween.ShowTween(Entrance);
        TimeManager.FreezeTime(Owner);
    }

    public void Close()
    {
        TimeManager.UnFreezeTime(Owner);
        Owner.SetActive(false);
    }

    public void OnOK() => Answer(ref OKFunction);

    public void OnWatchAdSucceed() => Answer(ref WatchAdSucceedFunction);

    public void OnNoAD() => Answer(ref NoAdFunction);

    public void OnNo() => Answer(ref NoFunction);

    public void SetNoAdTip() => ShowLook(noAdvert: true);

    public void SetHaveAdTip() => ShowLook(noAdvert: false);

    private void Answer(ref Action? pending)
    {
        (var answer, pending) = (pending, null);
        answer?.Invoke();
        Close();
    }

    private void ShowLook(bool noAdvert)
    {
        info.Owner.SetActive(!noAdvert);
        closeButton.SetActive(!noAdvert);
        normalFlags.SetActive(!noAdvert);
        noAdFlags.SetActive(noAdvert);
        noADImage?.Picture = noAdvert ? noADSprite : nomalSprite;
        noADImage?.SetNativeSize();
    }
}
