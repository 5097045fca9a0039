/*
 * Leaves free mode and opens the level window, handing it two callbacks that swap the lock
 * background and the level objects as the window opens and closes.
 */
namespace MorningRoute.Game;

/// <summary>The career, which is never locked. Playing it opens the level window.</summary>
public sealed class ModeSelect_Career : ModeSelectBaseButton
{
    private const string LockBackground = "unlockbg";

    public override bool isUnlock => true;

    public override bool IsCurrentMode => !ModeInfo.GetSington().IsFreeMode;

    public override void PlayMode()
    {
        SaveChangeMode();
        GameWindowInterface.OpenWindow(GameWindow.LevelSelect, false, LevelsClosed, LevelsOpened);
        base.PlayMode();
    }

    public override void SaveChangeMode()
    {
        // Set before the base method posts SetModeUI, because listeners read IsCurrentMode, which
        // depends on this flag.
        ModeInfo.GetSington().IsFreeMode = false;
        base.SaveChangeMode();
    }

    private static void LevelsOpened()
    {
        UITween.SetTweenHide(LockBackground);
        TestWindow.test?.HideLevelOBJ(false);
    }

    private static void LevelsClosed()
    {
        UITween.SetTweenTarget(LockBackground);
        TestWindow.test?.HideLevelOBJ(true);
    }
}
