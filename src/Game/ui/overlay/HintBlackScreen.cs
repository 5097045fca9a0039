namespace QzHintInfo;

/// <summary>One black screen: it fades in, stays, and fades out, with actions for the moment it is black and for the end.</summary>
public sealed class HintBlackScreen : Component
{
    private const float CurtainSeconds = 1;
    private const float CurtainFade = 0.5f;

    private UiImage blackimage = null!;
    private Action? playblackevent, playblackEnd_Event;
    private float showtime, fadePre, fadeTime = CurtainFade;
    private float nowtime;
    private bool isShowing;

    // The curtain stays out of the pool, and stays black until it is released.
    private bool isNoRecover, isDurationBlack;

    public bool isActivate { get; private set; }

    private bool isHideing => !isShowing && !isDurationBlack && Clock.RealTime > nowtime + showtime;

    public void InitData(UiImage image)
    {
        blackimage = image;
        image.IsEnabled = false;
    }

    public bool PlayBlack(float time, float fadetime) => PlayBlack(null, null, time, fadetime);

    public bool PlayBlack(Action? blackevent, bool bol, float time, float fadetime)
    {
        var started = PlayBlack(bol ? null : blackevent, bol ? blackevent : null, time, fadetime);
        if (!started)
            Log.Info("已经启动？-<");
        return started;
    }

    /// <summary>Starts the screen. One that is playing takes on the actions, stays that much longer, and answers false.</summary>
    public bool PlayBlack(Action? blackevent, Action? blackeventLate, float time, float fadetime)
    {
        Log.Info($"Play Black -{Clock.Time}");
        playblackevent += blackevent;
        playblackEnd_Event += blackeventLate;
        if (isActivate)
        {
            showtime += time;
            return false;
        }

        (showtime, fadeTime) = (time, fadetime);
        isActivate = isShowing = blackimage.IsEnabled = true;
        SetOpacity(0);
        return true;
    }

    public void ShowBlack(Action? blackevent)
    {
        if (isActivate)
        {
            Log.Error("黑屏已经显示!");
            return;
        }

        isNoRecover = isDurationBlack = true;
        PlayBlack(blackevent, null, CurtainSeconds, CurtainFade);
    }

    public void HideBlack() => isDurationBlack = false;

    /// <summary>Adds an action for the end, if the screen is playing.</summary>
    public void AddEvent(Action blackevent) => playblackEnd_Event += isActivate ? blackevent : null;

    public void SetWaitTime(float t) => showtime = t;

    public void RunBlackEvent() => RunOnce(ref playblackevent);

    public void RunBlackEndEvent() => RunOnce(ref playblackEnd_Event);

    /// <summary>Ends the screen at once.</summary>
    public void CloseblackAnim()
    {
        if (!isActivate)
            return;

        isActivate = blackimage.IsEnabled = false;
        RunBlackEndEvent();
        if (!isNoRecover)
            HintInfoManage.RecoverBlackScreen(this);
    }

    protected override void Update()
    {
        if (!isActivate || !(isShowing || isHideing))
            return;

        var step = fadeTime > 0 ? Clock.RealDelta / fadeTime : 1;
        SetOpacity(fadePre + (isShowing ? step : -step));
        if (isShowing && fadePre >= 1)
        {
            (isShowing, nowtime) = (false, Clock.RealTime);
            RunBlackEvent();
        }
        else if (!isShowing && fadePre <= 0)
        {
            CloseblackAnim();
        }
    }

    private static void RunOnce(ref Action? slot)
    {
        (var actions, slot) = (slot, null);
        actions?.Invoke();
    }

    private void SetOpacity(float opacity) => blackimage.Colour = Colour.Black with { A = fadePre = Math.Clamp(opacity, 0, 1) };
}
