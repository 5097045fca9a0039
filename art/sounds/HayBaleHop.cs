/*
 * Composes the barn dance in six sections of eight bars: theme twice, bridge, banjo break, bridge
 * and theme. Dance opens a section with guitar, bass and drums; Middle calls it with the bridge's
 * chords and adds the roll, claps and a fill. The melody strings hold eight steps a bar and eight
 * bars, the length of the chords under them.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.Instruments;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;

namespace MorningRoute.Art.Sounds;

/// <summary>The radio's third tune: a barn dance in D for accordion and banjo.</summary>
public sealed class HayBaleHop : ISoundBook
{
    private const string Theme = """
        D5 . D5 E5 F#5 - A5 - | F#5 E5 D5 - A4 - . . | B4 . B4 D5 G5 - B4 D5 | A4 - F#4 - A4 - . . |
        D5 . D5 E5 F#5 - A5 - | B5 - A5 F#5 D5 - F#5 - |
        """;
    private const string Question = Theme + "E5 - G#4 B4 E5 - D5 - | C#5 - B4 - A4 - . .";
    private const string Answer = Theme + "G5 F#5 E5 D5 C#5 - E5 - | D5 - A4 - D5 - . .";
    private const string Bridge = """
        G5 - - - D5 - G5 A5 | B5 - A5 - G5 - D5 - | F#5 - - - D5 - F#5 G5 | A5 - F#5 - D5 - . . |
        E5 - G5 - B4 - E5 F#5 | G#5 - E5 - B4 - D5 - | C#5 E5 A5 - A5 - E5 - | G5 F#5 E5 C#5 A4 - . .
        """;
    private const string Break = """
        D4 F#4 A4 D5 A4 F#4 A4 B4 | D5 B4 A4 F#4 A4 - . . | G4 B4 D5 G5 D5 B4 D5 E5 | F#5 E5 D5 B4 A4 - . . |
        D4 F#4 A4 D5 F#5 D5 A4 D5 | B4 D5 F#5 D5 B4 A4 F#4 A4 | G#4 B4 E5 B4 G#4 B4 D5 B4 | A4 C#5 E5 C#5 A4 - . .
        """;
    /// <summary>
    /// The seventh bar tells the two apart. Question has G#4 there for the E7 of Open, while Answer
    /// plays G5 to D5 over the G and C#5 and E5 over the A of Closed, so swapping the chords would
    /// clash with the tune.
    /// </summary>
    private const string Open = "D | D | G | D | D | Bm | E7 | A", Closed = "D | D | G | D | D | Bm | G A | D";

    public IEnumerable<SoundRecipe> Recipes => [Tune("music/hay-bale-hop", Compose)];

    private static Song Compose()
    {
        Player accordion = new(Reed, 0.42, -0.1), banjo = new(Banjo, 0.66, 0.15), whistle = new(Flute, 0.3, 0.1);
        // The roll is a second banjo with less than a third of the lead's gain. It stays out of
        // the section where the lead plays Break, which leaves the solo clear.
        Player roll = new(Banjo, 0.2, 0.5), guitar = new(Guitar, 0.17, -0.5), bellows = new(Reed, 0.07, -0.3), bass = new(Bass, 0.44);
        var song = new Song(138, swing: 0.18);
        Song Dance(string chords) => song.Section(chords).Chords(guitar, "..x...xx").Bass(bass, "1-..5-..1-..5-3-")
            .Drum(Drums.Kick, 0.42, "X...X...").Drum(Drums.Snare, 0.17, "..Xx..Xx").Drum(Drums.Shaker, 0.07, "XxXxXxXx", 0.4);
        // A function rather than a stored section, because the bridge comes twice, first for the
        // whistle and then for the accordion.
        Song Middle() => Dance("G | G | D | D | Em | E7 | A | A7").Arpeggio(roll, "12412413").Drum(Drums.Clap, 0.2, "..X...X.")
            .Fill(Drums.Block, 0.2, "XxX.");

        Dance(Open).Melody(accordion, Question);
        Dance(Closed).Melody(accordion, Answer).Arpeggio(roll, "12412413");
        Middle().Melody(whistle, Bridge).Chords(bellows, "x-------");
        Dance(Open).Melody(banjo, Break).Chords(bellows, "..x...x.").Drum(Drums.Block, 0.1, "X.x.X.x.", -0.3);
        Middle().Melody(accordion, Bridge);
        // The last theme is thickened by a quiet whistle copy with Octaves at 1.
        return Dance(Closed).Melody(accordion, Answer).Melody(whistle with { Gain = 0.1, Octaves = 1 }, Answer).Arpeggio(roll, "12412413");
    }
}
