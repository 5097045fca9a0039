/*
 * Synthesises each drum from seeded noise or decaying tones, afresh but identically at every read,
 * with Peak last because filters and envelopes change the level.
 */
using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>A soft drum kit. Each drum peaks at 1.</summary>
public static class Drums
{
    /// <summary>
    /// The pitch falls from 142 Hz towards 52 Hz, covering about 63% of the drop in 26 ms.
    /// </summary>
    public static Wave Kick => Tone(0.3, t => 52 + 90 * Math.Exp(-t * 38), 1, 0.12).Decay(0.075).Fade(0.001, 0.05).Peak(1);

    public static Wave Snare =>
        (Noise(0.25, 2).BandPass(2600, 0.6).LowPass(7000).Decay(0.05) + Struck(190, (1, 0.5, 0.035), (1.7, 0.2, 0.02))).Fade(0.001, 0.05)
            .Peak(1);

    /// <summary>
    /// Bursts start at 0, 9 and 18 ms, seeded differently so they aren't copies; only the last
    /// rings on.
    /// </summary>
    public static Wave Clap =>
        Sum(Enumerable.Range(0, 3).Select(i => Noise(0.2, 3 + i).BandPass(1400, 1.3).Decay(i == 2 ? 0.04 : 0.006).After(i * 0.009)))
            .Fade(0.001, 0.05).Peak(1);

    public static Wave Hat => Noise(0.1, 7).HighPass(6500).LowPass(11000).Decay(0.018).Fade(0.001, 0.02).Peak(1);

    public static Wave Shaker => Noise(0.11, 8).BandPass(6000, 1.4).Decay(0.035).Fade(0.018, 0.03).Peak(1);

    /// <summary>
    /// Needs no Fade, as Struck fades each partial itself.
    /// </summary>
    public static Wave Block => Struck(880, (1, 1, 0.018), (2.3, 0.4, 0.008), (0.52, 0.4, 0.012)).Peak(1);

    public static Wave Cymbal => Noise(1.8, 9).HighPass(4500).LowPass(9000).Decay(0.4).Fade(0.004, 0.4).Peak(1);
}
