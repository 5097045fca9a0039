/*
 * Makes vehicle sounds out of filtered noise, tones and struck partials. Recipes names each sound
 * and leaves its making to a lambda, which mixes the helpers below: + lays waves over one another,
 * After delays one and * sets its level. Hiss, Clunk, Relay and Clang end in Peak(1), so the
 * factors in the recipes can be read as levels relative to one another. Noise and Random get fixed
 * seeds, which keeps the draws the same from one bake to the next.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;
using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Art.Sounds;

/// <summary>What a vehicle sounds like apart from its engine: tyres, brakes, doors, signals and collisions.</summary>
public sealed class VehicleSounds : ISoundBook
{
    /// <summary>
    /// Where a loop starts from Silence, that sets its cycle: the indicator clicks at 0.01 and 0.51
    /// s of 1 s and the wipers start at 0 and 0.7 s of 1.4 s, so the beat stays even across the
    /// seam. The door sounds are timed to Slide, which lasts 0.55 s: the closing door's clunk comes
    /// at 0.52 s, as the slide runs out.
    /// </summary>
    public IEnumerable<SoundRecipe> Recipes =>
    [
        Loop("vehicle/tyre-roll", 0.5, () =>
            Noise(3, 1).Looped(road => road.LowPass(170) * 2 + road.BandPass(700, 0.9).LowPass(1800) * 0.6)),
        Loop("vehicle/tyre-skid", 0.5, () => Noise(2, 2).Looped(rubber =>
            (rubber.BandPass(860, 30) + rubber.BandPass(1290, 35) * 0.6 + rubber.BandPass(1750, 30) * 0.25 + rubber.BandPass(500) * 0.12)
            .LowPass(3000))),
        Effect("vehicle/air-brake", 0.4, () => Hiss(0.8) + Clunk(130) * 0.15),
        Effect("vehicle/brake-squeal", 0.35, () =>
            Tone(0.35, t => 1480 - 200 * t + 9 * Math.Sin(t * 90), 1, 0.2).Fade(0.12, 0.15) * 0.16 + Hiss(0.7).After(0.25)),
        Effect("vehicle/gear", 0.3, () => Clunk(110) + Clunk(160).After(0.07) * 0.5),
        Effect("vehicle/switch", 0.35, () => Relay(1500) + Relay(1100).After(0.035) * 0.6),
        Loop("vehicle/indicator", 0.35, () => Silence(1) + Relay(1250).After(0.01) + Relay(930).After(0.51) * 0.8),
        Loop("vehicle/wipers", 0.25, () => Silence(1.4) + Wipe(600, 950) + Wipe(900, 560).After(0.7)),
        Effect("vehicle/reverse-beep", 0.3, () => Tone(0.42, 1047, 1, 0.05, 0.1).Fade(0.008, 0.03).InRoom(0.12)),
        Effect("vehicle/horn-bus", 0.6, () => Horn(0.6, 233, 294, 349).InRoom()),
        Effect("vehicle/horn-car", 0.5, () => (Horn(0.13, 415, 523) + Horn(0.28, 415, 523).After(0.19)).InRoom()),
        Effect("vehicle/door-open", 0.5, () =>
            Relay(700) * 0.5 + Hiss(0.55) * 0.6 + Slide(280, 480).After(0.1) + Clunk(120).After(0.62) * 0.6),
        Effect("vehicle/door-close", 0.5, () => Hiss(0.4) * 0.45 + Slide(460, 260) + Clunk(95).After(0.52) + Relay(800).After(0.57) * 0.3),
        Effect("vehicle/coupling", 0.7, () =>
            (Clunk(80) + Clang(310, 4) * 0.5 + (Clunk(140) + Clang(520, 5) * 0.6).After(0.17) * 0.7 + Hiss(0.4).After(0.35) * 0.25)
                .InRoom()),
        Effect("vehicle/crash-1", 0.75, () => Crash(62, seed: 1, pieces: 5)),
        Effect("vehicle/crash-2", 0.75, () => Crash(78, seed: 2, pieces: 9)),
        Effect("vehicle/crash-3", 0.75, () => Crash(54, seed: 3, pieces: 14)),
        Effect("vehicle/splash", 0.7, Splash),
    ];

    /// <summary>
    /// Decay and fade scale with the length, so a short hiss keeps the shape of a long one: 0.8 s
    /// gives a decay of 0.32 and a fade of 0.4.
    /// </summary>
    private static Wave Hiss(double seconds) =>
        Noise(seconds, 3).BandPass(Line((0, 4200), (seconds, 2400)), 0.9).LowPass(6500).Decay(seconds / 2.5).Fade(0.02, seconds / 2)
            .Peak(1);

    private static Wave Clunk(double hertz) =>
        (Struck(hertz, (1, 1, 0.05), (2.4, 0.6, 0.03), (4.1, 0.3, 0.015)) + Noise(0.1, 4).LowPass(1400).Decay(0.014) * 2).Peak(1);

    private static Wave Relay(double hertz) =>
        (Struck(hertz, (1, 1, 0.006), (0.42, 0.7, 0.009), (2.1, 0.3, 0.003)) + Noise(0.03, 5).BandPass(hertz * 2).Decay(0.003)).Peak(1);

    /// <summary>
    /// Peaks at 0.35 instead of 1, which is why the door recipes add it without a factor.
    /// </summary>
    private static Wave Slide(double from, double to) => Noise(0.55, 6).BandPass(Line((0, from), (0.55, to)), 3).Fade(0.2, 0.1).Peak(0.35);

    /// <summary>
    /// Peak(1) covers the noise alone. The clunk is added afterwards at half level, 0.38 s in,
    /// where the 0.45 s stroke is fading.
    /// </summary>
    private static Wave Wipe(double from, double to) =>
        Noise(0.45, 7).BandPass(Line((0, from), (0.45, to)), 2).LowPass(2500).Fade(0.2, 0.2).Peak(1) + Clunk(105).After(0.38) * 0.5;

    /// <summary>
    /// Each note starts 5% flat and rises into pitch: 415 Hz begins near 394 and is within 0.1%
    /// after a tenth of a second.
    /// </summary>
    private static Wave Horn(double seconds, params double[] chord) =>
        Sum(chord.Select(hertz =>
            Tone(seconds, t => hertz * (1 - 0.05 * Math.Exp(-t * 45)), 0.8, 1, 0.8, 0.55, 0.4, 0.28, 0.2, 0.12, 0.08)))
            .LowPass(2300).Fade(0.015, 0.06);

    // Sheet metal rings at many frequencies that have nothing to do with one another.
    private static Wave Clang(double hertz, int seed)
    {
        var random = new Random(seed);
        // Partial n is moved to between 0.75n and 1.15n, so neighbours may even swap places: the
        // third can reach 3.45 while the fourth drops to 3. Higher partials are weaker, by 1/n.
        return Struck(hertz, [.. Enumerable.Range(1, 9).Select(n => (n * random.Between(0.75, 1.15), 1.0 / n, random.Between(0.02, 0.08)))])
            .Peak(1);
    }

    private static Wave Crash(double hertz, int seed, int pieces)
    {
        var random = new Random(seed);
        var crunch = Noise(0.5, seed).LowPass(Line((0, 3200), (0.3, 500))).Decay(0.09).Peak(0.9);
        // Later pieces are fainter, 0.4 for the first and about 0.17 for the fifth, and come 25 to
        // 40 ms apart on average. The sequence is lazy and draws from random as it is read, so it
        // should be read just once, as Sum does below.
        var debris = Enumerable.Range(0, pieces).Select(i =>
            Clang(random.Between(300, 900), seed + i).After(0.03 + i * random.Between(0.025, 0.04)) * (0.4 / (1 + i * 0.35)));
        // The parts together can peak far above 1, so Saturate takes the whole mix before the
        // filter and the room.
        return (Clunk(hertz) + crunch + Clang(hertz * 3, seed) * 0.6 + Sum(debris)).Saturate(1.6).LowPass(5000).InRoom(0.15);
    }

    private static Wave Splash()
    {
        var random = new Random(8);
        // Pitch and start are drawn once per bubble, outside the pitch function, so a bubble
        // glides smoothly, up 64% in its 0.08 s. The last one starts by 1.31 s and so ends within
        // the 1.4 s of noise.
        var bubbles = Enumerable.Range(0, 30).Select(i => (Hertz: random.Between(300, 1100), At: 0.15 + i * random.Between(0.025, 0.04)))
            .Select(bubble => Tone(0.08, t => bubble.Hertz * (1 + 8 * t)).Decay(0.02).Fade(0.002, 0.02).After(bubble.At));
        return Noise(1.4, 8).LowPass(Line((0, 900), (0.1, 4000), (1.4, 900))).Decay(0.35).Fade(0.03, 0.4).Peak(1) + Clunk(60) * 0.6
            + Sum(bubbles) * 0.16;
    }
}
