/*
 * Bakes an idle, a load, a start and a stop sound for three engines. Recipes pairs each entry of
 * Kinds with four calls that differ in speed and load, and all of them but the starter motor come
 * from Engine.Run. The start sound mixes Starter and Catch from time zero, and it settles at 800
 * rpm, the speed of the idle loop.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;
using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Art.Sounds;

/// <summary>Three engines, each built firing by firing: a thump that rings in the exhaust, and a tick of clatter.</summary>
public sealed class Engines : ISoundBook
{
    // A whole number of four-stroke cycles at both 800 and 1600 rpm.
    private const double LoopSeconds = 2.4;

    private static readonly Engine[] Kinds =
    [
        new("diesel", Cylinders: 6, Exhaust: 88, Clatter: 0.5, Uneven: 0.3),
        new("petrol", Cylinders: 8, Exhaust: 118, Clatter: 0.14, Uneven: 0.2),
        new("tractor", Cylinders: 2, Exhaust: 104, Clatter: 0.75, Uneven: 0.3),
    ];

    public IEnumerable<SoundRecipe> Recipes => Kinds.SelectMany(engine => new[]
    {
        Loop($"vehicle/{engine.Name}-idle", 0.5, () => engine.Run(LoopSeconds, _ => 800, load: 0)),
        Loop($"vehicle/{engine.Name}-load", 0.6, () => engine.Run(LoopSeconds, _ => 1600, load: 1)),
        Effect($"vehicle/{engine.Name}-start", 0.6, () => Starter() * 0.4 + Catch(engine)),
        Effect($"vehicle/{engine.Name}-stop", 0.5, () => engine.Run(1.3, Line((0, 800), (0.4, 420), (1.3, 120)), load: 0).Fade(0.02, 1.1)),
    });

    /// <summary>
    /// One 8 Hz wobble drives both pitch, 125 to 175 Hz, and loudness, 0.3 to 1, so that they
    /// strain together.
    /// </summary>
    private static Wave Starter() =>
        (Tone(0.7, t => 150 + 25 * Math.Sin(Math.Tau * 8 * t), 0.6, 1, 0.5, 0.4, 0.3, 0.2) + Noise(0.7, 1).BandPass(1100, 2))
        .Times(t => 0.65 + 0.35 * Math.Sin(Math.Tau * 8 * t)).Fade(0.03, 0.15).Peak(1);

    /// <summary>
    /// The engine stays quiet at cranking speed and reaches full strength at 0.7 s, just as the
    /// starter ends, then flares to 1350 rpm and falls back.
    /// </summary>
    private static Wave Catch(Engine engine) =>
        engine.Run(1.7, Line((0, 220), (0.45, 280), (0.75, 1350), (1.3, 800)), load: 0.6)
            .Times(Line((0, 0.3), (0.45, 0.4), (0.7, 1))).Fade(0.03, 0.7).Peak(1);

    /// <param name="Exhaust">The lowest resonance of the pipe, in hertz.</param>
    /// <param name="Uneven">How much the cylinders differ, which gives the engine its beat.</param>
    private sealed record Engine(string Name, int Cylinders, double Exhaust, double Clatter, double Uneven)
    {
        public Wave Run(double seconds, Contour rpm, double load)
        {
            var random = new Random(Cylinders);
            // With Uneven at 0.3 a cylinder gets a fixed strength between 0.4 and 1. It returns
            // every cycle, while the draw inside the loop varies single firings.
            var strengths = Enumerable.Range(0, Cylinders).Select(_ => 1 - random.Between(0, 2 * Uneven)).ToArray();
            var thump = Struck(Exhaust, (1, 1, 0.016), (2.15, 0.75, 0.013), (3.7, 0.4 + 0.2 * load, 0.009),
                (6.3, 0.15 + 0.2 * load, 0.005));
            var run = Silence(seconds);
            var firing = 0;
            // A cylinder fires once in two turns, hence 120 / rpm seconds for a cycle: six
            // cylinders at 800 rpm fire every 0.025 s, 96 times in the loop. The margin of 0.001
            // stops rounding errors from letting in one more firing at the very end, on top of the
            // loop's first. The speed must stay above zero for t to advance.
            for (double t = 0; t < seconds - 0.001; t += 120 / rpm(t) / Cylinders)
            {
                var strength = strengths[firing++ % Cylinders] * random.Between(0.88, 1.12);
                var burst = Noise(0.04, firing);
                run.Stamp(thump, t + random.Between(0, 0.0005), strength);
                run.Stamp(burst.BandPass(420, 0.8).Decay(0.01), t, strength * (1.2 + load));
                run.Stamp(burst.BandPass(1700, 1.6).Decay(0.004), t + 0.002, strength * Clatter * 2);
            }
            return run.Saturate(1.1 + 0.6 * load).Looped(wave => wave.LowPass(2200 + 900 * load).HighPass(45));
        }
    }
}
