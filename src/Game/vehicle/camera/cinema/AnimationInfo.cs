namespace MorningRoute.Game;

/// <summary>Which of a camera segment's curves shape it.</summary>
public enum EditorMode
{
    /// <summary>One curve for both position and rotation.</summary>
    Only,

    /// <summary>One curve for position and another for rotation.</summary>
    Both,

    /// <summary>A curve for each axis of each.</summary>
    Details,
}

/// <summary>One segment of a cinematic camera path: a move between two local poses, and the clock that times it.</summary>
public sealed partial class AnimationInfo
{
    public Signal OnOver = new();
    public int Number;
    public float durationTime = 1;
    public bool isgonreTimeScale = true;

    /// <summary>Closes the segment with a black fade, which starts <see cref="FadeEnterTime"/> before its end.</summary>
    public bool isFade;
    public float FadeEnterTime = 0.5f;

    /// <summary>How long the screen stays black.</summary>
    public float fadeTime = 0.1f;

    /// <summary>Whether the cut comes once the screen has cleared again, or else at full black.</summary>
    public bool FadeSequence = true;

    public bool nowPlaying, isLook;

    /// <summary>The clock's reading when the segment started.</summary>
    public float runTime;

    /// <summary>Seconds since then, as last computed.</summary>
    public float nowtime;
    public float nowTime;
    public Action? Endevent;

    public AnimationInfo()
    {
    }

    public AnimationInfo(int number, bool onRealTime) => (Number, isgonreTimeScale) = (number, onRealTime);

    private float ClockNow => isgonreTimeScale ? Clock.RealTime : Clock.Time;

    public void StartAnimation(Action? endevent) => (nowPlaying, Endevent, nowtime, runTime) = (true, endevent, 0, ClockNow);

    public void EndAnimation()
    {
        nowPlaying = false;
        CallOverEvent();
    }

    public void CallOverEvent() => OnOver.Raise();

    public float GetNowTime() => nowtime = ClockNow - runTime;

    /// <summary>The share of the duration that has passed, which grows beyond 1 under a closing fade.</summary>
    public float GetRunTime() => GetNowTime() / Math.Max(durationTime, 1e-6f);

    public float GetT() => GetRunTime();
}
