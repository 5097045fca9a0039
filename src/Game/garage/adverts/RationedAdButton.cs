namespace MorningRoute.Game;

/// <summary>An advert button that allows a few rewarded views and then a wait on the wall clock. Both survive a restart.</summary>
public abstract class RationedAdButton : SDKComponent
{
    private const string CanWatchKey = "CanWatch", ViewsKey = "CanWatchTimes", WaitEndKey = "LastReTime";

    /// <summary>Shows the minutes left of the wait.</summary>
    public UiText? text;

    private int shownMinutes = -1;

    /// <summary>An advert is ready.</summary>
    public bool nowAdState { get; protected set; }

    public bool wait_ { get; private set; }

    /// <summary>The <see cref="YearSeconds"/> at which the wait ends.</summary>
    public double lastTime { get; private set; }

    /// <summary>Buttons with the same prefix share their views and their wait.</summary>
    protected abstract string KeyPrefix { get; }

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    protected override void Start()
    {
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        wait_ = !Flags.Read(KeyPrefix + CanWatchKey, whenAbsent: true);
        lastTime = YearSeconds.Read(KeyPrefix + WaitEndKey) ?? YearSeconds.Now;
    }

    protected void CountView(int viewsAllowed, float waitSeconds)
    {
        lastTime = YearSeconds.Write(KeyPrefix + WaitEndKey, waitSeconds);
        var views = Preferences.GetInt(KeyPrefix + ViewsKey) + 1;
        wait_ = views >= viewsAllowed;
        Preferences.SetInt(KeyPrefix + ViewsKey, wait_ ? 0 : views);
        if (wait_)
            Flags.Write(KeyPrefix + CanWatchKey, false);
    }

    /// <summary>Shows what is left of a wait of that length, and answers whether it has just ended.</summary>
    protected bool FollowWait(float waitSeconds)
    {
        if (!wait_)
            return false;

        // An end much further off than the wait is long was stamped in an earlier year.
        var remaining = YearSeconds.Until(lastTime);
        if (remaining > waitSeconds + TimeSpan.SecondsPerDay)
            remaining = 0;

        var minutes = Math.Max((int)MathF.Ceiling(remaining / 60), 0);
        if (minutes != shownMinutes)
            text?.Text = $"{shownMinutes = minutes}";
        if (remaining > 0)
            return false;

        wait_ = false;
        Flags.Write(KeyPrefix + CanWatchKey, true);
        return true;
    }
}
