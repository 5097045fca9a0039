namespace MorningRoute.Game;

/// <summary>The free ride, unlocked by stars or bought. Playing it goes straight to the town.</summary>
public sealed class ModeSelect_FreeRide : ModeSelectBaseButton
{
    public override bool isUnlock
    {
        get => Mode.IsFreeModeIsUnLock || debugUnlock;
        set => Mode.IsFreeModeIsUnLock = value;
    }

    public override bool IsCurrentMode => Mode.IsFreeMode;

    private static ModeInfo Mode => ModeInfo.GetSington();

    public override void PlayMode()
    {
        SaveChangeMode();
        LoadGameScene(SceneNames.InGame);
        Mode.HaveEnteredFreeMode = true;
        base.PlayMode();
    }

    public override void SaveChangeMode()
    {
        Mode.IsFreeMode = true;
        base.SaveChangeMode();
    }

    // The stars may have reached the goal since the title last counted them.
    protected override void Wake() => Mode.UnlockFreeMode();
}
