namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>A value that changes with the seconds since a sound began: a pitch, a gain or a cut-off.</summary>
public delegate double Contour(double seconds);

/// <summary>One channel of sound. Operations give a new wave, so that a recipe reads as one expression.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Wave Silence(double seconds) => new(new float[Count(seconds)]);

    public static Wave Of(double seconds, Contour value) => Silence(seconds).Map((_, t) => value(t));

    public static Wave Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.Between(-1, 1));
    }

    public static Wave Tone(double seconds, double hertz, params double[] harmonics) => Tone(seconds, _ => hertz, harmonics);

    /// <summary>A gliding tone with the given strength of each harmonic; a pure one when none is given.</summary>
    public static Wave Tone(double seconds, Contour hertz, params double[] harmonics)
    {
        var strengths = harmonics.Length == 0 ? [1] : harmonics;
        double phase = 0;
        return Of(seconds, t =>
        {
            double pitch = hertz(t), sum = 0;
            for (var n = 1; n <= strengths.Length && n * pitch < Rate * 0.45; n++)
                sum += strengths[n - 1] * Math.Sin(n * phase);
            phase += Math.Tau * pitch / Rate;
            return sum;
        });
    }

    /// <summary>A struck body: partials at ratios of a pitch, each with its strength and the seconds in which it falls to 1/e.</summary>
    public static Wave Struck(double hertz, params (double Ratio, double Gain, double Decay)[] partials) =>
        Sum(partials.Select(p => Tone(p.Decay * 6, hertz * p.Ratio).Decay(p.Decay).Fade(0.0015, p.Decay) * p.Gain));

    /// <summary>Straight lines through points of time and value, level before the first and after the last.</summary>
    public static Contour Line(params (double At, double Value)[] points) => t =>
    {
        var next = 0;
        while (next < points.Length && points[next].At <= t)
            next++;
        if (next == 0 || next == points.Length)
            return points[Math.Max(next - 1, 0)].Value;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Value, to.Value, (t - from.At) / (to.At - from.At));
    };

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate((sum, wave) => sum + wave);

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = Silence(Math.Max(a.Seconds, b.Seconds));
        sum.Stamp(a, 0);
        sum.Stamp(b, 0);
        return sum;
    }

    /// <summary>Mixes a wave into this one, in place. What runs past the end comes round to the start, so a loop has no seam.</summary>
    public void Stamp(Wave wave, double at, double gain = 1)
    {
        var index = (Count(at) + samples.Length) % samples.Length;
        foreach (var sample in wave.Samples)
        {
            samples[index] += sample * (float)gain;
            if (++index == samples.Length)
                index = 0;
        }
    }

    /// <summary>Computes each sample, in order, from its old value and its time.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            changed[i] = (float)change(samples[i], (double)i / Rate);
        return new Wave(changed);
    }

    public Wave Times(Contour gain) => Map((sample, t) => sample * gain(t));

    public Wave Decay(double seconds) => Times(t => Math.Exp(-t / seconds));

    public Wave Fade(double rise, double fall) => Times(t => Ease(t / rise) * Ease((Seconds - t) / fall));

    public Wave After(double seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Wave Padded(double seconds) => new([.. samples, .. new float[Count(seconds)]]);

    public Wave Peak(double level) => this * (level / samples.Max(Math.Abs));

    /// <summary>Rounds off the peaks, which thickens the sound; a drive of 1 is mild.</summary>
    public Wave Saturate(double drive) => Peak(drive).Map((sample, _) => Math.Tanh(sample));

    /// <summary>Applies filters or a room to a loop, folding their ring-out back on to its start.</summary>
    public Wave Looped(Func<Wave, Wave> effect)
    {
        var loop = Silence(Seconds);
        loop.Stamp(effect(Padded(0.5)), 0);
        return loop;
    }

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
