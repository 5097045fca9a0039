/*
 * Builds six short clips straight from formulas, with no helper methods: three effects made of
 * tones and noise, and three greetings spoken by the shared Guide voice.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;
using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Art.Sounds;

/// <summary>Short clips that the resource catalogue lists, for trying things out. No screen or level plays them.</summary>
public sealed class SampleSounds : ISoundBook
{
    private static readonly Speaker Guide = new(215, 1.16);

    /// <summary>
    /// The laser drops from 2050 Hz to about 283 Hz in its 0.25 s. In the distorted clip the second
    /// tone sinks from 165 to 129 Hz against a steady 110, and Saturate comes after the sum so that
    /// the two grind together.
    /// </summary>
    public IEnumerable<SoundRecipe> Recipes =>
    [
        Effect("laser", 0.35, () => Tone(0.25, t => 250 + 1800 * Math.Exp(-t * 16), 1, 0.3).Fade(0.002, 0.15)),
        Effect("radioscan-blackbox", 0.3, () =>
            (Noise(0.9, 1).BandPass(Line((0, 600), (0.4, 2400), (0.9, 900)), 2) + Tone(0.9, t => 900 + 600 * Math.Sin(t * 9)) * 0.1)
                .Fade(0.05, 0.2)),
        Effect("distorted-reality", 0.4, () => (Tone(0.9, 110) + Tone(0.9, t => 165 - 40 * t)).Saturate(5).LowPass(1800).Fade(0.1, 0.4)),
        Effect("Chinese/hello", 0.45, () => Guide.Say("niihaau", 1, 1.35, 0.95, 0.85, 1.15)),
        Effect("German/hello", 0.45, () => Guide.Say("haloo", 1.3, 1.35, 1.05, 1)),
        Effect("Spanish/hello", 0.45, () => Guide.Say("oolaa", 1.2, 1.4, 1.1, 1)),
    ];
}
