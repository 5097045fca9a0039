namespace MorningRoute.Platform.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never passes either end; <see cref="float.Lerp"/> does.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float share)
    {
        share = Clamp01(share);
        return from + (to - from) * share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float value, float goal, float step) =>
        MathF.Abs(goal - value) <= step ? goal : value + MathF.CopySign(1, goal - value) * step;

    /// <summary>Wraps into 0 up to the length, negative values too.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    /// <summary>One exact step of a critically damped spring that lags a moving goal by about <paramref name="lag"/> seconds.</summary>
    public static float SmoothDamp(float value, float goal, ref float velocity, float lag, float seconds)
    {
        var frequency = 2 / MathF.Max(lag, 1e-4f);
        var decay = MathF.Exp(-frequency * seconds);
        var drift = (velocity + frequency * (value - goal)) * seconds;
        velocity = (velocity - frequency * drift) * decay;
        return goal + (value - goal + drift) * decay;
    }
}
