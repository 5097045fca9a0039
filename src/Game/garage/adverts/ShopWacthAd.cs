namespace MorningRoute.Game;

/// <summary>The shop's offer: coins for a rewarded advert, three times in ten minutes. Each of its three looks is a named tween.</summary>
public sealed class ShopWacthAd : RationedAdButton
{
    private const string WatchLook = "WatchAd", NoAdLook = "NoAdToWatch", WaitLook = "Wait";
    private const int ViewsAllowed = 3;
    private const float WaitSeconds = 600;

    public int coinCount = 1000;

    protected override string KeyPrefix => "";

    public void ChangeCoin(int coins) => Purse.Add(coins);

    public override void OnRewardAdCompleted()
    {
        Log.Info($"{Owner.Name}OnRewardAdCompleted -> Add Coin Count :{coinCount}");
        ChangeCoin(coinCount);
        AudioManager.Play("Buy");
        CountView(ViewsAllowed, WaitSeconds);
        nowAdState = false;
        Show(WaitLook);
    }

    protected override void Start()
    {
        base.Start();
        ShowState();
    }

    protected override void Update()
    {
        var becameReady = !nowAdState && SDKManager.Instance.IsRewardAdReady();
        nowAdState |= becameReady;
        if (FollowWait(WaitSeconds) || becameReady)
            ShowState();
    }

    private static void Show(string wanted)
    {
        foreach (var look in (ReadOnlySpan<string>)[WatchLook, NoAdLook, WaitLook])
            UITween.SetTweenHide(look);
        UITween.SetTweenTarget(wanted);
    }

    private void ShowState() => Show(wait_ ? WaitLook : nowAdState ? WatchLook : NoAdLook);
}
