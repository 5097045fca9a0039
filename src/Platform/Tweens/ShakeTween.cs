namespace MorningRoute.Platform.Tweens;

/// <summary>Throws a vector from side to side, less each time, and leaves it where it was.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> get;
    private readonly Action<Vector3> set;
    private readonly Vector3[] offsets;
    private Vector3 rest;

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    public ShakeTween(object owner, Func<Vector3> get, Action<Vector3> set, float seconds, float strength, int vibrato, float randomness)
        : base(owner, seconds, Ease.Linear)
    {
        this.get = get;
        this.set = set;

        var swings = Math.Max((int)(vibrato * seconds), 2);
        offsets = new Vector3[swings + 1];
        var heading = Dice.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Dice.Range(-randomness, randomness);
            (var y, var x) = MathF.SinCos(float.DegreesToRadians(heading));
            (var depth, var across) = MathF.SinCos(float.DegreesToRadians(Dice.Range(-randomness, randomness)));
            offsets[i] = new Vector3(x * across, y, x * depth) * strength * (swings - i) / (swings - 1);
        }
    }

    private protected override void Begin() => rest = get();

    private protected override void Apply(float share)
    {
        var position = Scalar.Clamp01(share) * (offsets.Length - 1);
        var swing = Math.Min((int)position, offsets.Length - 2);
        set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(position - swing)));
    }
}
