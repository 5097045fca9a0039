namespace MorningRoute.Platform.Tweens;

/// <summary>
/// A change that plays over time. It runs from the moment it is made, first moves in the next tween step, and is shaped until then by
/// chaining calls. It plays on inactive objects and ends quietly when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The number of passes that never ends.</summary>
    public const int Endless = -1;

    private readonly object? owner;
    private object? id;
    private Ease ease;
    private Curve? curve;
    private float delay;
    private int passes = 1;
    private LoopKind loopKind;
    private Action? completed;
    private double elapsed;
    private int currentPass = -1;
    private bool ended;

    private protected Tween(object? owner, float seconds, Ease ease)
    {
        this.owner = owner;
        this.ease = ease;
        PassLength = Math.Max(seconds, 0);
        TweenRunner.Add(this);
    }

    public bool IsRunning => !ended && (owner is not Entity entity || entity.Exists());

    internal bool UsesRealTime { get; private set; }

    /// <summary>Seconds from being made to completing: the delay and every pass.</summary>
    internal double Length => passes < 0 ? double.PositiveInfinity : delay + (double)PassLength * passes;

    private protected float PassLength { get; set; }

    private protected bool IsRelative { get; private set; }

    public Tween Eased(Ease shape) => Set(ref ease, shape);

    /// <summary>Eases along a curve, stretched so that its last key falls on the end. A curve without keys changes nothing.</summary>
    public Tween Eased(Curve shape) => Set(ref curve, shape.Keys.Count > 0 ? shape : null);

    public Tween Delayed(float seconds) => Set(ref delay, Math.Max(seconds, 0));

    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => Set(ref passes, count == 0 ? 1 : count).Set(ref loopKind, kind);

    /// <summary>A second key, beside the owner, by which <see cref="KillAll"/> finds this tween.</summary>
    public Tween WithId(object key) => Set(ref id, key);

    /// <summary>Adds an action that runs once, after the last pass.</summary>
    public Tween Then(Action? action) => Set(ref completed, completed + action);

    public Tween OnRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Counts the end value from wherever the value stands when the delay is over.</summary>
    public Tween Relative(bool relative = true)
    {
        IsRelative = relative;
        return this;
    }

    /// <summary>Stops where it is, or jumps to the end and completes. An endless tween has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        var completes = complete && IsRunning && passes > 0;
        ended = true;
        if (!completes)
            return;

        Seek(Length);
        Complete();
    }

    internal bool Matches(object key) => key.Equals(owner) || key.Equals(id);

    internal void Advance(float seconds)
    {
        elapsed += seconds;

        // Summed frame times fall a hair short of a round duration, which would otherwise cost a whole frame.
        if (elapsed >= Length - 1e-5)
            Kill(complete: true);
        else if (elapsed >= delay)
            Seek(elapsed);
    }

    internal void Complete() => completed?.Invoke();

    /// <summary>Shows the state of <paramref name="time"/> seconds after being made.</summary>
    internal void Seek(double time)
    {
        if (currentPass < 0)
            Begin();

        var played = time >= Length ? passes : PassLength > 0 ? Math.Max(time - delay, 0) / PassLength : 0;
        var pass = passes > 0 ? Math.Min((int)played, passes - 1) : (int)played;

        // The pass that has just ended is played out, so that a sequence skips none of its members.
        var lastPass = Math.Max(currentPass, 0);
        currentPass = pass;
        if (pass > lastPass)
            Show(lastPass, 1);
        Show(pass, (float)(played - pass));
    }

    /// <summary>Runs once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the given share of the way; some eases and incremental loops go beyond 0 to 1.</summary>
    private protected abstract void Apply(float share);

    private void Show(int pass, float progress)
    {
        if (loopKind == LoopKind.BackAndForth && pass % 2 == 1)
            progress = 1 - progress;

        var share = curve?.Evaluate(progress * curve.Keys[^1].Time) ?? ease.Evaluate(progress);
        Apply(loopKind == LoopKind.Incremental ? pass + share : share);
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
