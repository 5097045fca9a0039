/*
 * Composes the pop tune in six sections of eight bars: verse twice, chorus, verse, interlude and
 * chorus. Verse and Chorus are local functions that open a section with its backing and return the
 * song, so that more parts can be chained on. Verse leaves the melody to its caller, while Chorus
 * brings its own. All of them write to one song, and the order of the calls is the order heard.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.Instruments;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;

namespace MorningRoute.Art.Sounds;

/// <summary>The radio's first tune: bright pop in G for marimba and piano.</summary>
public sealed class SunnySideStreet : ISoundBook
{
    /// <summary>
    /// Six bars of eight steps, completed to eight bars by the endings of Question and Answer.
    /// </summary>
    private const string Theme = """
        B4 D5 . B4 D5 - E5 D5 | . A4 - F#4 A4 - . . | G4 B4 . G4 B4 - D5 B4 | . E5 - D5 C5 - . . |
        B4 D5 . B4 D5 - G5 - | F#5 - E5 D5 - A4 - . |
        """;
    private const string Question = Theme + "E5 - D5 C5 - G4 A4 B4 | A4 - - - . . . .";
    private const string Answer = Theme + "E5 - D5 C5 A4 - F#4 - | G4 - - - . . . .";
    private const string Refrain = """
        G5 - - E5 - - G5 - | F#5 - - D5 - - A5 - | F#5 - - D5 - - B4 D5 | E5 - - - . B4 D5 E5 |
        C5 - - E5 - - A5 - | A5 - G5 F#5 - D5 E5 F#5 | G5 - D5 - E5 - B4 - | C5 - E5 - D5 - . .
        """;
    private const string Interlude = """
        B4 - - - G4 - A4 B4 | C5 - - - E5 - - - | D5 - - - B4 - C5 D5 | A4 - - - - - . . |
        B4 - - - E5 - F#5 G5 | G5 - - - E5 - C5 - | E5 - - - C5 - A4 - | D5 - - - F#5 - A5 -
        """;
    /// <summary>
    /// Closed fits C and D into its seventh bar so that it can come home to G in the eighth. Answer
    /// is written for that, with A4 and F#4 over the D; Question ends on A4 over the D of Open.
    /// </summary>
    private const string Open = "G | D | Em | C | G | D | C | D", Closed = "G | D | Em | C | G | D | C D | G";

    public IEnumerable<SoundRecipe> Recipes => [Tune("music/sunny-side-street", Compose)];

    private static Song Compose()
    {
        Player marimba = new(Marimba, 0.58, 0.1), brass = new(Brass, 0.34, -0.1), bells = new(Bells, 0.12, 0.4, Octaves: 1);
        Player flute = new(Flute, 0.32);
        Player piano = new(Piano, 0.13, -0.4), guitar = new(Guitar, 0.15, 0.5), strings = new(Strings, 0.08, -0.2), bass = new(Bass, 0.42);
        var song = new Song(122);
        Song Verse(string chords) => song.Section(chords).Chords(piano, "x-.x-.x.").Bass(bass, "1-.11.5.")
            .Drum(Drums.Kick, 0.48, "X..xX...").Drum(Drums.Snare, 0.22, "..X...X.").Drum(Drums.Hat, 0.09, "xXxXxXxX", 0.4);
        // The cymbal pattern is padded to 64 steps, eight bars of eight, so it crashes once at the
        // start of the chorus and not in every bar. The last two bars hold two chords each, and
        // Refrain changes with them: G5 and D5 over G, then E5 and B4 over Em.
        Song Chorus() => song.Section("C | D | Bm | Em | Am | D | G Em | Am D").Melody(brass, Refrain).Chords(strings, "x---x---")
            .Chords(guitar, ".x.x.x.x").Bass(bass, "1.8.1.85").Drum(Drums.Kick, 0.48, "X.X.X.X.").Drum(Drums.Clap, 0.26, "..X...X.")
            .Drum(Drums.Shaker, 0.11, "xXxXxXxX", -0.4).Drum(Drums.Cymbal, 0.1, "X".PadRight(64, '.')).Fill(Drums.Snare, 0.22, "xxXX");

        Verse(Open).Melody(marimba, Question);
        Verse(Closed).Melody(marimba, Answer).Arpeggio(guitar, "13243243").Fill(Drums.Snare, 0.22, "xx.X");
        Chorus();
        // The bells repeat the marimba's Answer with Octaves at 1, so the verse returns brighter
        // than before.
        Verse(Closed).Melody(marimba, Answer).Melody(bells, Answer).Chords(guitar, ".x.x.x.x");
        // The interlude opens its section directly, because Verse would bring its snare and hat
        // along. A single kick a bar keeps it calm until the fill leads back to the chorus.
        song.Section("Em | C | G | D | Em | C | Am | D").Melody(flute, Interlude).Arpeggio(piano, "12343234").Chords(strings, "x-------")
            .Bass(bass, "1-----5-").Drum(Drums.Kick, 0.4, "X.......").Drum(Drums.Shaker, 0.1, "XxXxXxXx", -0.4)
            .Fill(Drums.Snare, 0.22, "x.x.xxXX");
        return Chorus().Melody(bells, Refrain);
    }
}
