namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>Two-pole filters, in the state-variable form that stays stable while the cut-off sweeps.</summary>
public static class Filters
{
    private const double Flat = 0.707;

    public static Wave LowPass(this Wave wave, double hertz) => wave.LowPass(_ => hertz);

    public static Wave LowPass(this Wave wave, Contour hertz) => Run(wave, hertz, Flat, low: 1);

    public static Wave HighPass(this Wave wave, double hertz) => Run(wave, _ => hertz, Flat, high: 1);

    public static Wave BandPass(this Wave wave, double hertz, double sharpness = 1) => wave.BandPass(_ => hertz, sharpness);

    public static Wave BandPass(this Wave wave, Contour hertz, double sharpness = 1) => Run(wave, hertz, sharpness, band: 1 / sharpness);

    /// <summary>Passes what lies below a frequency and rings at it, like one resonance of a throat or a pipe.</summary>
    public static Wave Resonate(this Wave wave, Contour hertz, double sharpness) => Run(wave, hertz, sharpness, low: 1);

    private static Wave Run(Wave wave, Contour hertz, double sharpness, double low = 0, double band = 0, double high = 0)
    {
        double first = 0, second = 0, damping = 1 / sharpness;
        return wave.Map((sample, t) =>
        {
            var g = Math.Tan(Math.PI * hertz(t) / Wave.Rate);
            var above = (sample - (damping + g) * first - second) / (1 + g * (g + damping));
            var around = g * above + first;
            var below = g * around + second;
            first = g * above + around;
            second = g * around + below;
            return low * below + band * around + high * above;
        });
    }
}
