namespace MorningRoute.Game;

/// <summary>A flip-book on the object's image. It runs at game speed, and on real time while the game is frozen.</summary>
public sealed class UiAnimation : Component
{
    public string movieName = "";
    public List<Picture> lSprites = [];

    /// <summary>Seconds a frame.</summary>
    public float fSep = 0.083f;

    /// <summary>Passes after the first.</summary>
    public int loop = 9999;

    public bool aotoPlay = true;
    public bool SetNativeSize = true;
    public bool hideWhenStop = true;

    // For scenes to set; the flip-book reads neither.
    public float oldTimeScale;
    public ParticleEmitter? _particleSystem;

    private readonly Dictionary<int, delegateMovieEvent?> dMovieEvents = [];
    private UiImage? shower;
    private Action? finishAction;
    private int _loop;
    private float fDelta;

    public delegate void delegateMovieEvent();

    public bool doPlay { get; private set; }

    public int curFrame { get; private set; }

    public int FrameCount => lSprites.Count;

    public float process => (float)curFrame / FrameCount;

    public float showerWidth => shower?.Rect.Size.X ?? 0;

    public float showerHeight => shower?.Rect.Size.Y ?? 0;

    public void StartPlay() => PlayFrom(curFrame);

    /// <summary>Plays from the first frame. <paramref name="backAction"/> runs at this stop and at every later one.</summary>
    public void PlayOnce(Action? backAction, bool finishShow)
    {
        hideWhenStop = !finishShow;
        finishAction = backAction;
        PlayFrom(0);
    }

    public void PlayOnce() => PlayOnce(true);

    public void PlayOnce(bool autoDestory)
    {
        loop = 1;
        PlayFrom(0);
        if (autoDestory)
            this.TweenAfter(fSep * FrameCount, Owner.Destroy);
    }

    public void Puase() => doPlay = false;

    public void StopPlay()
    {
        doPlay = false;
        if (hideWhenStop)
            shower?.IsEnabled = false;
        finishAction?.Invoke();
    }

    /// <summary>Shows a frame; one beyond the last begins the next pass, or stops when there is none.</summary>
    public void Play(int iFrame)
    {
        if (iFrame >= FrameCount)
        {
            if (_loop <= 0 || FrameCount == 0)
            {
                _loop = loop;
                StopPlay();
                return;
            }

            _loop--;
            iFrame = 0;
        }

        if (!doPlay)
            return;

        curFrame = iFrame;
        shower?.Picture = lSprites[iFrame];
        if (SetNativeSize)
            shower?.SetNativeSize();
        dMovieEvents.GetValueOrDefault(iFrame)?.Invoke();
    }

    public void RegistMovieEvent(int frame, delegateMovieEvent delEvent) =>
        dMovieEvents[frame] = dMovieEvents.GetValueOrDefault(frame) + delEvent;

    public void UnregistMovieEvent(int frame, delegateMovieEvent delEvent) =>
        dMovieEvents[frame] = dMovieEvents.GetValueOrDefault(frame) - delEvent;

    public void SortSprite() => lSprites.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));

    /// <summary>Sends a named message to this object after some real seconds.</summary>
    public void InvokeRealTime(string functionName, float delay)
    {
        StartRoutine(SendLater());

        IEnumerable<Wait> SendLater()
        {
            if (delay > 0)
                yield return RoutineUtil.WaitForRealSeconds(delay);
            Owner.SendRequired(functionName);
        }
    }

    protected override void Wake()
    {
        shower = Get<UiImage>();
        _loop = loop;
        if (movieName == "")
            movieName = "movieName";
    }

    protected override void Start()
    {
        if (aotoPlay)
            StartPlay();
    }

    protected override void Update()
    {
        if (!doPlay)
            return;

        fDelta += TimeManager.scale == 0 ? Clock.RealDelta : Clock.Delta;
        if (fDelta <= fSep)
            return;

        fDelta = 0;
        Play(++curFrame);
    }

    private void PlayFrom(int frame)
    {
        doPlay = true;
        curFrame = frame;
        shower?.IsEnabled = true;
        Play(frame);
    }

    /// <summary>The wait of routines that go on while the game is frozen.</summary>
    public static class RoutineUtil
    {
        public static Wait WaitForRealSeconds(float time) => Wait.RealSeconds(time);
    }
}
