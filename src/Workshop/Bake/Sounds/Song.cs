namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>An instrument's place in the mix: its loudness, its side (-1 left to 1 right) and how many octaves it transposes.</summary>
public sealed record Player(Instrument Instrument, double Gain, double Pan = 0, int Octaves = 0);

/// <summary>
/// A looping tune, written section by section in steps of half a beat. Accompaniments are patterns of one character a step
/// that repeat over the section's chords; in all of them <c>-</c> holds and <c>.</c> rests.
/// </summary>
/// <param name="swing">The part of a step by which off-beats come late.</param>
public sealed class Song(double beatsAMinute, int stepsInBar = 8, double swing = 0)
{
    private const double Loudness = 0.13;

    private readonly List<(Wave Wave, double At, double Gain, double Pan)> strokes = [];
    private readonly Dictionary<(Instrument, int Pitch, int Steps), Wave> sounded = [];
    private readonly Random hands = new(1);
    private readonly double stepSeconds = 30 / beatsAMinute;
    private List<Chord> harmony = [];
    private int sectionStart;

    public Song Section(string chords)
    {
        sectionStart += harmony.Count;
        harmony = Notation.Harmony(chords, stepsInBar);
        return this;
    }

    public Song Melody(Player player, string melody)
    {
        if (Notation.Words(melody).Length != harmony.Count)
            throw new FormatException($"The melody does not fill its section's {harmony.Count} steps: {melody}");
        foreach (var note in Notation.Melody(melody))
            Play(player, note);
        return this;
    }

    /// <summary>A bass line of the chord's degrees: <c>1</c>, <c>3</c>, <c>5</c> and <c>8</c>, or <c>v</c> for the fifth below.</summary>
    public Song Bass(Player player, string pattern) => Follow(player, pattern, (chord, degree) =>
        [36 + chord.Root + degree switch { '3' => chord.Intervals[1], '5' => 7, '8' => 12, 'v' => -5, _ => 0 }]);

    /// <summary>The whole chord, strummed at each <c>x</c>.</summary>
    public Song Chords(Player player, string pattern) => Follow(player, pattern, (chord, _) => chord.From(55));

    /// <summary>The chord's tones one at a time, counted from <c>1</c> upwards.</summary>
    public Song Arpeggio(Player player, string pattern) => Follow(player, pattern, (chord, number) =>
        [chord.From(55).Concat(chord.From(67)).ElementAt(number - '1')]);

    /// <summary>A drum, hit hard at <c>X</c> and lightly at <c>x</c>.</summary>
    public Song Drum(Wave drum, double gain, string pattern, double pan = 0)
    {
        foreach (var (step, _, hit) in Hits(pattern))
            Strike(drum, TimeOf(step), hit == 'X' ? gain : gain * 0.55, pan);
        return this;
    }

    /// <summary>A run of drum strokes that ends with the section and leads into the next.</summary>
    public Song Fill(Wave drum, double gain, string pattern) => Drum(drum, gain, pattern.PadLeft(harmony.Count, '.'));

    /// <summary>The left and right channels. Notes and reverberation that ring past the end are heard at the start.</summary>
    public Wave[] Mix()
    {
        Wave[] sides = [Side(-1), Side(1)];
        var gain = Loudness / Math.Sqrt(sides.Average(side => side.Samples.Average(sample => sample * sample)));
        return [.. sides.Select(side => side.Map((sample, _) => 0.85 * Math.Tanh(sample * gain / 0.85)))];
    }

    private Wave Side(int side)
    {
        var mix = Wave.Silence((sectionStart + harmony.Count) * stepSeconds);
        foreach (var (wave, at, gain, pan) in strokes)
            mix.Stamp(wave, at, gain * Math.Sqrt((1 + side * pan) / 2));
        return mix.Looped(dry => (dry + dry.Reverberation(1.3, spread: 20 + side * 20) * 0.24).HighPass(32));
    }

    private Song Follow(Player player, string pattern, Func<Chord, char, int[]> pitches)
    {
        foreach (var (step, steps, symbol) in Hits(pattern))
        {
            // A held chord ends where the harmony moves on.
            var held = harmony.Skip(step).Take(steps).TakeWhile(chord => chord.Root == harmony[step].Root).Count();
            foreach (var (order, pitch) in pitches(harmony[step], symbol).Index())
                Play(player, new Note(step, held, pitch), late: order * 0.007);
        }
        return this;
    }

    private IEnumerable<(int Step, int Steps, char Symbol)> Hits(string pattern) =>
        from step in Enumerable.Range(0, harmony.Count)
        let at = step % pattern.Length
        where pattern[at] is not ('.' or '-')
        select (step, 1 + pattern.Skip(at + 1).TakeWhile(symbol => symbol == '-').Count(), pattern[at]);

    private void Play(Player player, Note note, double late = 0)
    {
        var key = (player.Instrument, Pitch: note.Pitch + 12 * player.Octaves, note.Steps);
        if (!sounded.TryGetValue(key, out var wave))
            sounded[key] = wave = player.Instrument(Notation.Hertz(key.Pitch), (note.Steps - 0.15) * stepSeconds).Peak(1);
        Strike(wave, TimeOf(note.Step) + late, player.Gain * (note.Step % 2 == 0 ? 1 : 0.88), player.Pan);
    }

    // No hand is exact, and a tune that is sounds like a machine.
    private void Strike(Wave wave, double at, double gain, double pan) =>
        strokes.Add((wave, at + hands.Between(0, 0.006), gain * hands.Between(0.9, 1.05), pan));

    private double TimeOf(int step) => (sectionStart + step + step % 2 * swing) * stepSeconds;
}
