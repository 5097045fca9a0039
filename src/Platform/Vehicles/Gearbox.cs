namespace MorningRoute.Platform.Vehicles;

/// <summary>
/// An automatic gearbox, with ratios spread over the vehicle's top speed. It gives the engine its revs and a short breath at each
/// change; how hard the vehicle pulls is the controller's affair.
/// </summary>
public sealed class Gearbox
{
    public const float IdleRpm = 800, TopRpm = 5200;

    private const float ShiftSeconds = 0.25f;

    /// <summary>The share of the top speed at which each gear reaches the top revs. The last is an overdrive.</summary>
    private static readonly float[] Reach = [0.26f, 0.5f, 0.8f, 1.2f];

    private float shifting;

    /// <summary>From 1.</summary>
    public int Gear { get; private set; } = 1;

    public float Rpm { get; private set; } = IdleRpm;

    /// <summary>The share of the engine's pull that reaches the wheels.</summary>
    public float Clutch => shifting > 0 ? 0.45f : 1;

    /// <param name="pace">The speed as a share of the top speed.</param>
    public void Step(float pace, float throttle, bool isRunning, bool isReversing, float step)
    {
        shifting -= step;
        var wanted = isReversing ? Math.Min(Gear, 2)
            : Gear < Reach.Length && pace > Reach[Gear - 1] * 0.92f ? Gear + 1
            : Gear > 1 && pace < Reach[Gear - 2] * 0.7f ? Gear - 1
            : Gear;
        if (wanted != Gear)
            (Gear, shifting) = (wanted, ShiftSeconds);

        // The converter slips, so the engine answers the pedal before the wheels turn.
        float geared = Math.Min(pace / Reach[Gear - 1], 1) * TopRpm, slipping = IdleRpm + 900 * throttle;
        Rpm = float.Lerp(Rpm, isRunning ? Math.Max(geared, slipping) : 0, 1 - MathF.Exp(-7 * step));
    }
}
