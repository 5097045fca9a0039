namespace MorningRoute.Game;

/// <summary>A popup that offers something for coins or for an advert, and answers by sending the caller's object a named message.</summary>
public sealed class WatchAdToUnlockItem : SDKComponent
{
    private static WatchAdToUnlockItem? sington;

    [Required] public UiText info = null!, itembuyText = null!;
    public Transform? body;

    // The advert button's picture, without an advert ready and with one.
    [Required] public UiImage buttonimage = null!;
    public Picture? noad, havead;

    private SceneObject? messTarget;
    private string buyFunction = "", watchadFunction = "";

    public static void AddInfo(SceneObject target, string info, string itemtext, string buyFunction, string watchadFunction)
    {
        sington.OrNull()?.Close();
        sington = Resources.Load<Template>("WatchAdToUnlockItem").Instantiate(World.Find("FWindow")).Require<WatchAdToUnlockItem>();
        (sington.info.Text, sington.itembuyText.Text) = (info, itemtext);
        (sington.messTarget, sington.buyFunction, sington.watchadFunction) = (target, buyFunction, watchadFunction);
    }

    public void OnWatchAd()
    {
        if (!string.IsNullOrEmpty(watchadFunction))
            this.WatchAdvertOrTell();
    }

    public void OnBuy() => Answer(buyFunction);

    public void Close() => Owner.Destroy();

    public override void OnRewardAdCompleted() => Answer(watchadFunction);

    protected override void Update() => buttonimage.Picture = SDKManager.Instance.IsRewardAdReady() ? havead : noad;

    private void Answer(string method)
    {
        Close();
        messTarget.OrNull()?.SendRequired(method);
    }
}
