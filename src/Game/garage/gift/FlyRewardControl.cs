/*
 * Counts nowTime down while isShowing is false; then StartShow saves the current playlist, turns
 * the gift on and sends it along a random path. A click opens the dialog, whose answers come back
 * to OnWatchAdSucceed or OnNoAD. ShowOver ends the flight: it brings the old music back, hides the
 * gift and restarts the countdown.
 */
namespace MorningRoute.Game;

/// <summary>Now and then sends a gift across the screen, to its own tune. Catching it offers a reward for watching an advert.</summary>
public sealed class FlyRewardControl : Component
{
    /// <summary>Seconds of game time between two flights, and until the next one.</summary>
    public float intervalTime = 120, nowTime = 120;

    public bool isShowing;
    [Required] public SceneObject flyingGift = null!;
    public FlyFollowSpline? _flyFollowSpline;
    public List<SplinePath> pathList = [];

    /// <summary>The playlist that the gift interrupted; empty if the radio was off.</summary>
    public string gameBGMusic = "";

    [PlaylistName] public List<string> giftBGMusics = ["GIFT"];

    [Required] public DialogPanel_FlyReward dialogPanel_FlyReward = null!;
    public string confirmTitle = "Rewarded", noAdDialogTitle = "No Ad Available";
    public Signal watchAdSucceedEvents = new();

    public FlyFollowSpline flyFollowSpline => CheckFlyFollowSpline();

    /// <summary>
    /// Keeps what it finds. Inactive children count too, as Rest turns the gift off between
    /// flights.
    /// </summary>
    public FlyFollowSpline CheckFlyFollowSpline() =>
        _flyFollowSpline ??= Owner.GetInChildren<FlyFollowSpline>(includeInactive: true) ?? flyingGift.Require<FlyFollowSpline>();

    public void Init()
    {
        pathList.RemoveAll(path => !path.Exists());
        CheckFlyFollowSpline();
        Rest();
    }

    /// <summary>
    /// Expects no flight in the air, which Update checks. A second call in mid-flight could save
    /// the gift's tune as the one to return to.
    /// </summary>
    public void StartShow()
    {
        ChangeToGiftStateMusic();
        flyingGift.SetActive(isShowing = true);
        flyFollowSpline.Spline = RandomGiftPath();
        flyFollowSpline.ReStart();
        AnalyticsEvent.LogEventName("Fly Git StartShow");
        Log.Info($"{Owner.Name} StartShow {flyFollowSpline.Spline?.Owner.Name} --> Time {Clock.Time}");
    }

    public void ShowOver()
    {
        Log.Info($"{Owner.Name} ShowOver --> Time {Clock.Time}");

        // The flight may end in the moment between a click and its dialog, and then it is over twice.
        if (isShowing)
            ChangeToNormalMusic();
        Rest();
    }

    public void Close() => ShowOver();

    /// <summary>
    /// A refusal has a null answer, so it only closes the dialog and the gift flies on.
    /// </summary>
    public void OnClickGift()
    {
        dialogPanel_FlyReward.ShowInfo("Get a gift by watching a short video!", null, false, OnWatchAdSucceed, OnNoAD, null, confirmTitle);
        AnalyticsEvent.LogEventName("Fly Git On Click Gift");
    }

    public void OnWatchAdSucceed()
    {
        watchAdSucceedEvents.Raise();
        ShowOver();
        AnalyticsEvent.LogEventName("Fly Git OnWatchAdSucceed");
    }

    public void OnNoAD() =>
        dialogPanel_FlyReward.ShowInfo("Please check your internet connection", null, true, null, null, null, noAdDialogTitle);

    public SplinePath? RandomGiftPath()
    {
        if (pathList.Count > 0)
            return Dice.Pick(pathList);

        Log.Error("Empty Gift path");
        return flyFollowSpline.Spline;
    }

    /// <summary>
    /// Avoids the interrupted playlist, so gameBGMusic must be set first. The removal works on a
    /// copy, or it would shrink giftBGMusics. If GIFT is the only entry and was already playing,
    /// nothing is left and GIFT itself is returned.
    /// </summary>
    public string RandomGiftBgMusic()
    {
        List<string> others = [.. giftBGMusics];
        others.Remove(gameBGMusic);
        return others.Count > 0 ? Dice.Pick(others) : gameBGMusic;
    }

    public void ChangeToGiftStateMusic()
    {
        gameBGMusic = AudioManager.Music.Playlist;
        Play(RandomGiftBgMusic());
    }

    /// <summary>
    /// The name is emptied after use, so a second call without a new flight would stop the music.
    /// </summary>
    public void ChangeToNormalMusic()
    {
        Play(gameBGMusic);
        gameBGMusic = "";
    }

    protected override void Start() => Init();

    /// <summary>
    /// The flight starts one frame after the count runs out: 0.01 left and a delta of 0.02 give
    /// -0.01, and the next Update calls StartShow.
    /// </summary>
    protected override void Update()
    {
        if (isShowing)
            return;

        if (nowTime <= 0)
            StartShow();
        else
            nowTime -= Clock.Delta;
    }

    private static void Play(string playlist)
    {
        if (playlist == "")
            AudioManager.Music.Stop();
        else
            AudioManager.Music.Keep(playlist);
    }

    private void Rest()
    {
        flyingGift.SetActive(isShowing = false);
        nowTime = intervalTime;
    }
}
