/*
 * Synthesises four background loops from filtered noise and swept tones. Each method lays down a
 * bed of noise or silence and then stamps short events on it, which changes the bed in place.
 * Noise seeds and Random seeds are fixed, so a new bake repeats the same sound; an extra random
 * draw shifts the values of those after it.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;
using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Art.Sounds;

/// <summary>The weather and the wildlife, as long loops.</summary>
public sealed class Ambience : ISoundBook
{
    public IEnumerable<SoundRecipe> Recipes =>
    [
        LongLoop("ambience/rain", 0.3, Rain),
        LongLoop("ambience/sea", 0.45, Sea),
        LongLoop("ambience/birds", 0.3, Birds),
        LongLoop("ambience/crickets", 0.15, () => Cricket(4100, chirps: 9, from: 0) + Cricket(3650, chirps: 7, from: 0.2) * 0.6),
    ];

    private static Wave Rain()
    {
        var random = new Random(1);
        var rain = Noise(6, 1).Looped(wash => wash.BandPass(1900, 0.45).LowPass(5500) + wash.LowPass(350) * 1.2);
        // That makes 150 drops a second. Cubing the strength keeps most of them faint: a draw of
        // 0.5 gives 0.125.
        for (var drop = 0; drop < 900; drop++)
            rain.Stamp(Struck(random.Between(700, 3800), (1, 1, random.Between(0.001, 0.004))), random.Between(0, 6),
                Math.Pow(random.NextDouble(), 3));
        return rain;
    }

    private static Wave Sea()
    {
        var sea = Noise(14, 2).Looped(swell => swell.LowPass(260)) * 0.6;
        foreach (var (seed, at, size) in new[] { (3, 0.0, 1.0), (4, 4.4, 0.65), (5, 9.1, 0.85) })
        {
            // The filter opens to 2000 Hz at 2.2 s, the moment the loudness below reaches 1, so
            // the wave brightens as it breaks. Move both peaks together.
            var breaker = Noise(7, seed).LowPass(Line((0, 250), (1.7, 700), (2.2, 2000), (7, 1100)));
            sea.Stamp(breaker.Times(Line((0, 0), (1.6, 0.5), (2.2, 1), (3.6, 0.4), (7, 0))), at, size);
        }
        return sea;
    }

    private static Wave Birds()
    {
        var random = new Random(6);
        Wave Chirp(double seconds, double from, double to) =>
            Tone(seconds, t => double.Lerp(from, to, t / seconds) + 50 * Math.Sin(t * 380), 1, 0.04).Fade(seconds * 0.3, seconds * 0.5);
        Wave Repeat(int times, double gap, Func<int, Wave> call) => Sum(Enumerable.Range(0, times).Select(i => call(i).After(i * gap)));
        Func<Wave>[] songs =
        [
            () => Repeat(3, 0.36, _ => Chirp(0.1, 3900, 3700) + Chirp(0.14, 2900, 2800).After(0.14)),
            () => Repeat(6, 0.16, _ => Chirp(random.Between(0.08, 0.15), random.Between(1800, 3000), random.Between(1900, 3300))),
            () => Repeat(11, 0.065, i => Chirp(0.04, 4200 - i * 70, 3100 - i * 60) * (0.3 + i * 0.04)),
            () => Repeat(2, 0.3, _ => Chirp(0.18, 2200, 3400)),
        ];
        var garden = Silence(19);
        // The last call starts at 18 s at the latest and the longest song takes 1 s, so the calls
        // just fit the 19 s. Songs are functions, so that the one with random chirps is drawn
        // afresh for each call.
        for (var call = 0; call < 11; call++)
            garden.Stamp(random.OneOf(songs)(), call * 1.7 + random.Between(0, 1), random.Between(0.25, 1));
        return garden.Looped(calls => calls.InRoom(0.4, 1.2));
    }

    private static Wave Cricket(double hertz, int chirps, double from)
    {
        var night = Silence(5);
        // The squared sine repeats every 0.035 s, which cuts the 0.14 s chirp into four pulses.
        var chirp = Tone(0.14, hertz).Times(t => Math.Pow(Math.Sin(Math.PI * t / 0.035), 2)).Fade(0.02, 0.04);
        // Dividing the 5 s by the number of chirps leaves the same gap across the seam as
        // elsewhere. Nine and seven chirps have no common factor, so the two crickets drift
        // against each other.
        for (var i = 0; i < chirps; i++)
            night.Stamp(chirp, from + 5.0 * i / chirps, 0.8 + 0.2 * Math.Sin(i * 2));
        return night.Looped(calls => calls.InRoom(0.4, 1));
    }
}
