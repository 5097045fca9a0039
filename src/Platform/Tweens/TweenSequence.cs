namespace MorningRoute.Platform.Tweens;

/// <summary>Tweens and pauses played one after another. The members run on the sequence's clock and are killed with it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(Tween Tween, float Start, float End)> members = [];
    private float shownTime = -1;

    internal TweenSequence(object? owner)
        : base(owner, 0, Ease.Linear)
    {
    }

    /// <summary>Appends a finite tween, which must have been shaped by now.</summary>
    public TweenSequence Add(Tween tween)
    {
        if (double.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        TweenRunner.Remove(tween);
        var start = PassLength;
        PassLength += (float)tween.Length;
        members.Add((tween, start, PassLength));
        return this;
    }

    public TweenSequence AddPause(float seconds)
    {
        PassLength += Math.Max(seconds, 0);
        return this;
    }

    private protected override void Apply(float share)
    {
        var time = share * PassLength;
        var previous = shownTime;
        var forwards = time >= previous;
        shownTime = time;

        // Every member that the clock has touched since the last step is shown, in the order in which it was touched.
        for (var i = 0; i < members.Count; i++)
        {
            (var member, var start, var end) = members[forwards ? i : members.Count - 1 - i];
            var touched = forwards ? start <= time && end > previous : start <= previous && end >= time;
            if (!touched || !member.IsRunning)
                continue;

            member.Seek(time >= end ? member.Length : time - start);
            if (forwards && time >= end)
                member.Complete();
        }
    }
}
