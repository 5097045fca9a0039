namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>A pitch, in semitones with middle C at 60, that starts on a step of the bar and lasts some steps.</summary>
public readonly record struct Note(int Step, int Steps, int Pitch);

/// <summary>A chord's root, as semitones above C, and its tones, as semitones above the root.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The tones in close position from a lowest pitch upwards, which keeps the movement between chords small.</summary>
    public int[] From(int lowest) => [.. Intervals.Select(interval => lowest + (Root + interval + 120 - lowest) % 12).Order()];
}

/// <summary>Reads the written form of melodies and chords.</summary>
public static class Notation
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>One word a step: a note such as <c>F#5</c>, <c>-</c> to hold it or <c>.</c> to rest. Bar lines are for the eye.</summary>
    public static List<Note> Melody(string text)
    {
        var notes = new List<Note>();
        foreach (var (step, word) in Words(text).Index())
        {
            if (word == "-")
                notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
            else if (word != ".")
                notes.Add(new Note(step, 1, Letter(word, out var octave) + 12 * (octave[0] - '0' + 1)));
        }
        return notes;
    }

    /// <summary>The chord at each step, from bars such as <c>C | Dm7 G7</c>; the chords of a bar share it equally.</summary>
    public static List<Chord> Harmony(string text, int stepsInBar) =>
    [
        .. from bar in text.Split('|').Select(Words)
           from step in Enumerable.Range(0, stepsInBar)
           select ChordOf(bar[step * bar.Length / stepsInBar]),
    ];

    public static string[] Words(string text) => text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static Chord ChordOf(string word) => new(Letter(word, out var quality), Qualities[quality]);

    private static int Letter(string word, out string rest)
    {
        var accidental = word.Length < 2 ? 0 : word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = word[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(word[0]) + accidental;
    }
}
