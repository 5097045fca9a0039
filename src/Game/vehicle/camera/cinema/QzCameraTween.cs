using QzHintInfo;

namespace MorningRoute.Game;

/// <summary>
/// A cinematic path: it moves its object through a list of segments, once or several times, and leaves it where they
/// end.
/// </summary>
public sealed partial class QzCameraTween : Component
{
    public static readonly List<QzCameraTween> nowAllAnimation = [];

    public string AnimationName = "";
    public List<AnimationInfo> animList = [];

    /// <summary>Raised when a play starts, whatever its name says.</summary>
    public Signal OnOver = new();

    public bool isLoop;

    /// <summary>The number of passes in all.</summary>
    public int LoopCount = 1;

    /// <summary>Starts behind a black fade.</summary>
    public bool startFade;
    public float blackFadeTime = 0.5f;

    public Action? AnimEndEvent;
    public AnimationInfo? nowPlayAnimation;
    public int nowPlayIndex, nowLoopCount;
    public bool isPlaying;

    /// <summary>The running segment's closing fade is under way.</summary>
    public bool isStop;

    public int nowAnimNum => animList.Count;

    public static void AddCameraTween(QzCameraTween ct)
    {
        if (!nowAllAnimation.Contains(ct))
            nowAllAnimation.Add(ct);
    }

    /// <summary>Plays every path of this name.</summary>
    public static void PlayTween(string key) => nowAllAnimation.FindAll(path => path.AnimationName == key).ForEach(path => path.Play());

    public void Play(Action? endevent = null, Action? fadeevent = null)
    {
        if (isPlaying || animList.Count == 0)
            return;
        if (startFade)
            HintInfoManage.PlayBlackEffect(IfStillHere(() => InitCameraAttribute(endevent, fadeevent)), true, 1, blackFadeTime);
        else
            InitCameraAttribute(endevent, null);
    }

    /// <summary>Frees the path for another play, and with <paramref name="bol"/> reports the end. The running segment plays on.</summary>
    public void Stop(bool bol)
    {
        (nowPlayIndex, isPlaying) = (0, false);
        if (bol)
            RunAnimEndEvent();
    }

    public bool GetAnimationState() => isPlaying;

    public void RunAnimEndEvent() => AnimEndEvent?.Invoke();

    protected override void Start() => AddCameraTween(this);

    protected override void Destroyed()
    {
        if (nowAllAnimation.Contains(this))
            nowAllAnimation.Clear();
    }
}
