namespace MorningRoute.Platform.Tweens;

/// <summary>How a tween gathers and loses speed. After <see cref="Linear"/>, each shape comes as in, out and in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The formulas of <see cref="Ease"/>. Only the "in" forms are written out: the others are their mirror images.</summary>
public static class Easing
{
    // Gives the back eases an overshoot of ten per cent.
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after the share <paramref name="time"/> of the duration; exact at both ends.</summary>
    public static float Evaluate(this Ease ease, float time)
    {
        if (time <= 0 || time >= 1 || ease == Ease.Linear)
            return Scalar.Clamp01(time);

        var form = (ease - Ease.InSine) % 3;
        var shape = ease - form;
        return form switch
        {
            0 => In(shape, time),
            1 => 1 - In(shape, 1 - time),
            _ => time < 0.5f ? In(shape, 2 * time) / 2 : 1 - In(shape, 2 - 2 * time) / 2,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => In(Ease.InExpo, t) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => 1 - Drop(1 - t),
    };

    // A ball that falls for one unit of time and bounces three times, each for half as long as the one before: 2.75 units in all.
    private static float Drop(float t)
    {
        var time = t * 2.75f;
        (var apex, var halfFlight) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfFlight * halfFlight + (time - apex) * (time - apex);
    }
}
