namespace MorningRoute.Game;

// The dialog's second form: buy with coins, or watch an advert.
public sealed partial class InfoWindowsCtrl
{
    [Required] public SceneObject buyOBJ = null!, watchOBJ = null!;
    [Required] public UiText itembuyText = null!;

    // The advert button's picture: with no advert ready, with one, and with one when it is the only button.
    [Required] public UiImage buttonimage = null!;
    public Picture? noad, havead, haveoil;

    /// <summary>Offer only the advert, or while there is none only the coins, in the place of <see cref="ok"/>.</summary>
    public bool isSingleButton;

    private string? watchadFunction;

    /// <param name="backcall">Sent when the dialog is closed, and after <paramref name="watchadFunction"/>.</param>
    public static void AddWatchADInfo(
        SceneObject? target, string info, string itemtext, string? buyFunction, string? watchadFunction, string? backcall = "")
    {
        var dialog = Open(World.Find("FWindow")?.Transform, target, info);
        (dialog.messFunction, dialog.watchadFunction, dialog.backcall) = (buyFunction, watchadFunction, backcall);
        dialog.itembuyText.Text = itemtext;
        Offer([dialog.buyOBJ, dialog.watchOBJ], without: [dialog.yes, dialog.no, dialog.ok]);
    }

    public void OnWatchAd()
    {
        if (string.IsNullOrEmpty(watchadFunction))
            return;

        if (SDKManager.Instance.IsRewardAdReady())
        {
            SDKManager.Instance.WatchRewardAd(this);
            return;
        }

        AddInfo(Owner, notAdCheckinternet, isTip: true);
        Close();
    }

    public override void OnRewardAdCompleted()
    {
        Log.Info("看广告成功执行事件：" + watchadFunction);
        Tell(watchadFunction);
        Close();
    }

    protected override void Update()
    {
        var ready = SDKManager.Instance.IsRewardAdReady();
        buttonimage.Picture = !ready ? noad : isSingleButton ? haveoil : havead;
        if (!isSingleButton)
            return;

        watchOBJ.SetActive(ready);
        buyOBJ.SetActive(!ready);
        (ready ? watchOBJ : buyOBJ).Rect.AnchoredPosition = ok.Rect.AnchoredPosition;
    }
}
