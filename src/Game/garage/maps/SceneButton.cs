/*
 * Draws one map and handles choosing and unlocking it. LoadData fills the button from a key; a
 * click writes that key to nowScene and posts FreashSceneChoose, which the buttons listen for, so
 * the new choice lights up and the former one goes dark. The chosen button then posts FreashInfo,
 * from which the screen takes its description and level range. A purchase and a finished advert
 * both end in Unlock, which redraws the map and chooses it.
 */
namespace MorningRoute.Game;

/// <summary>A map on the map screen. A click chooses it, and another goes on to the garage; a locked one can be bought or earned.</summary>
public sealed class SceneButton : SDKComponent
{
    private const string LockTween = "LockMapButton";

    private static readonly Colour Dimmed = new(0.5f, 0.5f, 0.5f, 0.5f);
    private static readonly Vector3 OutOfSight = new(0, -100000, 0);

    [Required] public UiText sceneName = null!, needCoin = null!;
    [Required] public UiImage view = null!, lockImage = null!, outLine = null!;

    /// <summary>The unlock controls. The chosen map's stand at "BuyPosition1" and "BuyPosition2".</summary>
    [Required] public SceneObject buyButton = null!, buyButton2 = null!;

    /// <summary>Null on the pattern that the buttons are copied from.</summary>
    public SceneData? data { get; private set; }

    private static UserData User => Main.Sington().GetUserData();

    public void LoadData(string key)
    {
        GameDataExtensions.TryGetCustom(key, out SceneData map);
        data = map;
        view.Picture = UnlockTypePanel.GetIcon("Icon/" + map.viewImage);
        view.Colour = map.isunlcok ? Colour.White : Dimmed;
        (needCoin.Text, sceneName.Text) = ($"{map.money}", map.sceneShowName.ToUpperInvariant());
        UnlockTypePanel.ToggleOjectActive(!map.isunlcok, lockImage.Owner, buyButton, buyButton2);
        // Makes the unlock controls siblings of this button, so they no longer move or hide with
        // it. FreashSceneChoose places them instead.
        buyButton.SetParent(Owner.Parent);
        buyButton2.SetParent(Owner.Parent);
    }

    public void FreashSceneChoose()
    {
        if (data is null)
            return;

        var chosen = User.nowScene == data.Key;
        outLine.Owner.SetActive(chosen);
        // Only the position depends on the choice. Whether the controls are active depends on the
        // lock and is set in LoadData, so an owned map's stay hidden even when it is chosen.
        buyButton.Transform.Position = chosen ? PositionOf("BuyPosition1") : OutOfSight;
        buyButton2.Transform.Position = chosen ? PositionOf("BuyPosition2") : OutOfSight;
        if (!chosen)
            return;

        // Only the chosen button gets this far, so listeners may take the sender for the chosen
        // map.
        MessageHub.Post(this, Messages.FreashInfo);
        World.Find<MapViewInfo>()?.Show(view.Picture, sceneName.Text, !data.isunlcok);
        if (data.isunlcok)
            UITween.HideTween(LockTween);
        else
            UITween.ShowTween(LockTween);
    }

    public void OnClick()
    {
        // Tested before Choose changes nowScene, so the first click on an owned map only selects
        // it and the second loads the garage.
        if (data is { isunlcok: true } && User.nowScene == data.Key)
            Loading.LoadScene(SceneNames.Garage);
        Choose();
    }

    public void OnBuy() => InfoWindowsCtrl.AddInfo(Owner, "Do you wanna unlock this MAP?", nameof(BuyYes));

    public void BuyYes()
    {
        // The lock is tested before the purse, so confirming again for an owned map costs nothing.
        if (data is { isunlcok: false } && Purse.TryPay(data.money, this))
            Unlock();
    }

    public void GoShop() => Purse.OpenShop();

    public void WhyNoAd() => this.TellNoAdvert();

    public override void OnRewardAdCompleted() => Unlock();

    protected override void Wake() => MessageHub.Listen(this, Messages.FreashSceneChoose);

    private static Vector3 PositionOf(string name) => World.Find(name)?.Transform.Position ?? OutOfSight;

    private void Unlock()
    {
        if (data is null)
            return;

        // Must come before LoadData, which looks the map up again by its key and draws it by this
        // flag.
        data.isunlcok = true;
        LoadData(data.Key);
        AudioManager.Play("Buy");
        Choose();
    }

    private void Choose()
    {
        User.nowScene = data?.Key ?? User.nowScene;
        MessageHub.Post(this, Messages.FreashSceneChoose);
    }
}
