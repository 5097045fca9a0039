using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>Sounds one note of a pitch, held for some seconds; it may ring on after that.</summary>
public delegate Wave Instrument(double hertz, double seconds);

/// <summary>The band that plays the tunes and the interface's chimes.</summary>
public static class Instruments
{
    public static Wave Marimba(double hertz, double seconds) =>
        Struck(hertz, (1, 1, 0.16 + Math.Min(seconds, 1) * 0.15), (4, 0.3, 0.05), (9.2, 0.05, 0.015));

    public static Wave Bells(double hertz, double seconds) =>
        Struck(hertz, (1, 1, 0.2 + Math.Min(seconds, 1) * 0.3), (2, 0.16, 0.2), (3, 0.08, 0.1), (5.4, 0.05, 0.03));

    public static Wave Vibraphone(double hertz, double seconds) =>
        (Tone(seconds + 0.3, hertz).Decay(1.1) + Tone(seconds + 0.3, hertz * 4).Decay(0.12) * 0.2)
        .Times(t => 1 + 0.2 * Math.Sin(Math.Tau * 4.5 * t)).Fade(0.003, 0.3);

    /// <summary>A tine piano: one sine bending the phase of another, less and less as the note dies.</summary>
    public static Wave Piano(double hertz, double seconds) =>
        Of(seconds + 0.12, t => Math.Sin(Math.Tau * hertz * t + (0.5 + 1.2 * Math.Exp(-t * 6)) * Math.Sin(Math.Tau * hertz * t)))
            .HighPass(hertz / 2).Decay(0.9).Fade(0.004, 0.12);

    public static Wave Guitar(double hertz, double seconds) => Plucked(hertz, seconds + 0.12, ring: 0.7, slope: 1.3);

    public static Wave Banjo(double hertz, double seconds) => Plucked(hertz, seconds + 0.25, ring: 0.3, slope: 0.8);

    public static Wave Bass(double hertz, double seconds) =>
        (Tone(seconds + 0.03, hertz, 1, 0.45, 0.12).Decay(0.8) + Tone(seconds + 0.03, hertz, 0, 0.3, 0.3, 0.18, 0.1, 0.05).Decay(0.13))
        .Fade(0.006, 0.06);

    public static Wave Flute(double hertz, double seconds) =>
        (Tone(seconds + 0.04, Vibrato(hertz, 0.006), 1, 0.28, 0.12, 0.03) + Noise(seconds + 0.04, 1).BandPass(hertz * 2, 5) * 0.25)
        .Times(t => 0.8 + 0.2 * Math.Exp(-t * 5)).Fade(0.03, 0.08);

    /// <summary>Two reeds a hair apart, as in an accordion.</summary>
    public static Wave Reed(double hertz, double seconds)
    {
        double[] reed = [1, 0.4, 0.55, 0.2, 0.26, 0.1, 0.1];
        return (Tone(seconds + 0.02, hertz * 0.999, reed) + Tone(seconds + 0.02, hertz * 1.003, reed) * 0.45).LowPass(2800)
            .Fade(0.025, 0.06);
    }

    public static Wave Brass(double hertz, double seconds) =>
        Tone(seconds + 0.04, Vibrato(hertz, 0.004), Saw(14))
            .LowPass(Line((0, hertz), (0.05, hertz * 4.5), (0.4, hertz * 2.8))).Fade(0.018, 0.08);

    public static Wave Strings(double hertz, double seconds) =>
        Sum(new[] { 0.996, 1, 1.0045 }.Select((detune, i) => Tone(seconds + 0.2, hertz * detune, Saw(8)).After(i * 0.0037)))
            .LowPass(1500).Fade(0.2, 0.3);

    /// <summary>Plays a short phrase, written as in <see cref="Notation.Melody"/>, with steps of the given seconds.</summary>
    public static Wave Phrase(Instrument instrument, double step, string melody) =>
        Sum(Notation.Melody(melody).Select(note => instrument(Notation.Hertz(note.Pitch), note.Steps * step).After(note.Step * step)));

    private static double[] Saw(int harmonics) => [.. Enumerable.Range(1, harmonics).Select(n => 1.0 / n)];

    // A player's vibrato sets in only once the note has settled.
    private static Contour Vibrato(double hertz, double depth) =>
        t => hertz * (1 + depth * Math.Clamp(t * 4 - 0.6, 0, 1) * Math.Sin(Math.Tau * 5.2 * t));

    // A string plucked near a fifth of its length: the higher a harmonic, the weaker it is and the sooner it dies.
    private static Wave Plucked(double hertz, double seconds, double ring, double slope) =>
        Sum(Enumerable.Range(1, 12).Select(n =>
            Tone(seconds, hertz * n).Decay(ring / (0.6 + 0.4 * Math.Pow(n, 1.3))) * (Math.Sin(n * Math.PI * 0.18) / Math.Pow(n, slope))))
        .Fade(0.002, 0.1);
}
