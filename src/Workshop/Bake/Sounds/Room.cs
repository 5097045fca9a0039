namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>Reverberation: damped echoes in parallel, smeared by all-pass stages.</summary>
public static class Room
{
    // Delays in samples; primes, so that the echoes never line up into a pitch.
    private static readonly int[] Echoes = [1051, 1153, 1259, 1361, 1459, 1543, 1657, 1777];
    private static readonly int[] Smears = [521, 389, 277, 163];

    /// <summary>The sound with a little of a room that takes the given seconds to fall silent.</summary>
    public static Wave InRoom(this Wave wave, double amount = 0.2, double seconds = 0.6) => wave + wave.Reverberation(seconds) * amount;

    /// <summary>The room's answer alone. Two values of <paramref name="spread"/> give the two sides of a stereo picture.</summary>
    public static Wave Reverberation(this Wave wave, double seconds, int spread = 0)
    {
        var source = wave.Padded(seconds).HighPass(220);
        var answer = Wave.Sum(Echoes.Select(delay => Echo(source, delay + spread, seconds))) * 0.25;
        return Smears.Aggregate(answer, (smeared, delay) => Smear(smeared, delay + spread)).Fade(0.001, seconds / 4);
    }

    private static Wave Echo(Wave wave, int delay, double seconds)
    {
        var line = new double[delay];
        var feedback = Math.Pow(0.001, delay / (seconds * Wave.Rate));
        double dulled = 0;
        var at = 0;
        return wave.Map((sample, _) =>
        {
            dulled += (line[at] - dulled) * 0.55;
            line[at] = sample + dulled * feedback;
            at = (at + 1) % delay;
            return dulled;
        });
    }

    private static Wave Smear(Wave wave, int delay)
    {
        var line = new double[delay];
        var at = 0;
        return wave.Map((sample, _) =>
        {
            var heard = line[at] - 0.5 * sample;
            line[at] = sample + 0.5 * heard;
            at = (at + 1) % delay;
            return heard;
        });
    }
}
