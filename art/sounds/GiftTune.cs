/*
 * Composes the gift's waltz as four sections of eight bars. Compose sets up the players, and its
 * local Waltz opens a section with the accompaniment, on which the melody and extra parts are then
 * chained. The results of the earlier sections are dropped because they add to the one song, so
 * the order of the statements is the order of the music.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.Instruments;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;

namespace MorningRoute.Art.Sounds;

/// <summary>"Special Delivery": a music-box waltz in A that plays while the gift flies by.</summary>
public sealed class GiftTune : ISoundBook
{
    /// <summary>
    /// Six bars of six steps, to match stepsInBar. Two closing bars bring it to the eight that the
    /// chords last.
    /// </summary>
    private const string Theme =
        "E5 - A5 - C#6 - | B5 - G#5 - E5 - | F#5 - A5 - D6 - | C#6 - - - A5 - | B5 C#6 D6 - F#5 - | A5 B5 C#6 - F#5 - |";
    private const string Question = Theme + "D#5 - F#5 - A5 - | G#5 - - - . .";
    private const string Answer = Theme + "B5 - G#5 - B5 - | A5 - - - . .";
    private const string Bridge = """
        F#5 G#5 A5 - F#5 - | G#5 A5 B5 - G#5 - | E5 F#5 G#5 - B5 - | A5 - - - F#5 - |
        D5 F#5 B5 - A5 - | G#5 - E5 - B5 - | D6 - B5 - F#5 - | G#5 - B5 - D6 -
        """;
    /// <summary>
    /// The endings belong in pairs: Question's D#5 falls on the B7 of Open, and Answer's last A5 on
    /// the A of Closed.
    /// </summary>
    private const string Turn = "A | C#m | D | A | Bm | F#m | ", Open = Turn + "B7 | E", Closed = Turn + "E7 | A";

    public IEnumerable<SoundRecipe> Recipes => [Tune("music/special-delivery", Compose)];

    private static Song Compose()
    {
        Player bells = new(Bells, 0.4, 0.1), flute = new(Flute, 0.26, -0.2), harp = new(Guitar, 0.2, 0.45, Octaves: 1);
        Player marimba = new(Marimba, 0.13, -0.4), strings = new(Strings, 0.07), bass = new(Bass, 0.42);
        var song = new Song(168, stepsInBar: 6);
        Song Waltz(string chords) => song.Section(chords).Chords(marimba, "..x.x.").Bass(bass, "1---..1---5-")
            .Drum(Drums.Kick, 0.3, "X.....").Drum(Drums.Shaker, 0.11, "..X.Xx", 0.4);

        Waltz(Open).Melody(bells, Question);
        Waltz(Closed).Melody(bells, Answer).Chords(strings, "x-----");
        Waltz("D | E | C#m | F#m | Bm | E | Bm | E7").Melody(flute, Bridge).Arpeggio(harp, "123432")
            .Drum(Drums.Block, 0.08, "..x.X.", -0.3);
        // The flute copy doubles the bells with its own gain and octave; the flute of the bridge
        // keeps its settings.
        return Waltz(Closed).Melody(bells, Answer).Melody(flute with { Octaves = -1, Gain = 0.16 }, Answer).Chords(strings, "x-----");
    }
}
