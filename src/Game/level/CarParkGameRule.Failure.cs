namespace MorningRoute.Game;

// The two ways to lose: the countdown runs out, or the vehicle ends up where it must not be.
public sealed partial class CarParkGameRule
{
    private const float SlowMotion = 0.5f;

    [Required] public LostLife lostLife = null!;

    /// <summary>The first outcome stands.</summary>
    public LevelOutcome Outcome { get; private set; }

    public void CarDead()
    {
        if (Outcome == LevelOutcome.Won)
            return;

        Outcome = LevelOutcome.Lost;
        CallAfter(nameof(DeadAndSetCameraFix), 1);
    }

    public void DeadAndSetCameraFix()
    {
        var scene = World.Create("Accident").Transform;
        scene.SetPose(userCar.Transform);
        followCamera.target = scene;
        ChangeView(RearView);
        followCamera.nowFollowData.useShake = false;
        ShowOutSideOver();
    }

    public void ShowOutSideOver()
    {
        // Sinking out of a dead zone counts as a second accident, which must not set the clock going behind the fail panel.
        if (uiCtrl.isShowFail)
            return;

        TimeManager.scale = SlowMotion;
        uiCtrl.failNote.TellAccident();
        AnnounceFailure("Accident!", 2);
    }

    public void ShowFail()
    {
        if (!isFreeMode && !uiCtrl.isShowFail)
            lostLife.Take();
        ShowAD();
        TimeManager.scale = 0;
        uiCtrl.OpenFail();
        StorePosition();
    }

    private void TimeOut()
    {
        isFail = true;
        if (Outcome == LevelOutcome.Won)
            return;

        Outcome = LevelOutcome.Lost;
        uiCtrl.failNote.TellTimeOut();
        AnnounceFailure("Time Out!", 1);
    }

    /// <summary>Shows the caption and opens the fail panel a while later; a failure before then tells both anew.</summary>
    private void AnnounceFailure(string caption, float seconds)
    {
        uiCtrl.ShowInfo(caption);
        this.TweenAfter(seconds, ShowFail);
        AudioManager.Play("TimeOut");
    }
}
