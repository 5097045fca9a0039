namespace MorningRoute.Platform.Tweens;

/// <summary>Moves up to four numbers in a straight line, which covers every kind of value that is tweened.</summary>
internal sealed class ValueTween(object? owner, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds)
    : Tween(owner, seconds, Ease.OutQuad)
{
    private Vector4 from;

    public TurnMode Turn { get; init; } = TurnMode.Exact;

    private protected override void Begin()
    {
        from = get();
        if (IsRelative)
            to += from;
        else if (Turn == TurnMode.Shortest)
            from += 360 * Vector4.Round((to - from) / 360);
    }

    private protected override void Apply(float share) => set(Vector4.Lerp(from, to, share));
}
