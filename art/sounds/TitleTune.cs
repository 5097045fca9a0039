/*
 * Writes a 32-bar tune and offers it as one music recipe. Compose lays four eight-bar sections on
 * a single Song, in playing order: two verses, a bridge and a last verse. Melodies, chords and
 * drum patterns are plain strings, so a section holds together only while its melody has as many
 * bars as its chords.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.Instruments;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;

namespace MorningRoute.Art.Sounds;

/// <summary>"Morning Route": a strolling tune in C for flute, bells and guitar.</summary>
public sealed class TitleTune : ISoundBook
{
    /// <summary>
    /// Six bars of eight slots, closed by a bar line so that a two-bar ending can be joined
    /// straight on: 6 + 2 = 8 bars, as many as Open and Closed have.
    /// </summary>
    private const string Theme = """
        G4 . C5 D5 E5 - G5 - | E5 - D5 B4 - - G4 . | A4 . C5 D5 F5 - A5 - | G5 - E5 D5 - - . . |
        G4 . C5 D5 E5 - G5 - | A5 - G5 E5 - - C5 . |
        """;
    private const string Question = Theme + "D5 - F5 - E5 - C5 - | D5 - - - - - . .";
    private const string Answer = Theme + "F5 E5 D5 - B4 - D5 - | C5 - - - - - . .";
    private const string Bridge = """
        A5 - - G5 F5 - C5 - | D5 - G5 - B5 - A5 - | G5 - - F5 E5 - B4 - | C5 - E5 - A5 - G5 - |
        F5 - - E5 D5 - A4 - | F#5 - - E5 D5 - A5 - | G5 - . G5 G5 - A5 - | G5 F5 E5 D5 B4 - . .
        """;
    /// <summary>
    /// Closed fits Dm and G into bar seven, which leaves bar eight for the C under Answer's last
    /// note; Open stops on G under the D5 of Question.
    /// </summary>
    private const string Open = "C | Em | F | G | C | Am | Dm7 | G", Closed = "C | Em | F | G | C | Am | Dm G | C";

    public IEnumerable<SoundRecipe> Recipes => [Tune("music/morning-route", Compose)];

    private static Song Compose()
    {
        Player flute = new(Flute, 0.36, -0.1), marimba = new(Marimba, 0.55, 0.1), bells = new(Bells, 0.13, 0.4, Octaves: 1);
        Player guitar = new(Guitar, 0.17, -0.45), piano = new(Piano, 0.14, 0.45), strings = new(Strings, 0.08, 0.2), bass = new(Bass, 0.42);
        var song = new Song(112, swing: 0.24);
        // Adds to the one shared song. The first three chains below drop their result and count
        // only for what they add, so their order is the order of the tune.
        Song Verse(string chords) => song.Section(chords).Chords(guitar, "x-xx.xx-").Bass(bass, "1--.5-.5")
            .Drum(Drums.Kick, 0.42, "X...X...").Drum(Drums.Shaker, 0.1, "XxXxXxXx", 0.5);

        Verse(Open).Melody(marimba, Question).Drum(Drums.Block, 0.1, "..X...X.", -0.3);
        Verse(Closed).Melody(flute, Answer).Arpeggio(piano, ".12.3.2.").Drum(Drums.Clap, 0.22, "..X...X.").Fill(Drums.Snare, 0.2, "x.xX");
        song.Section("F | G | Em | Am | Dm | D7 | G | G7").Melody(flute, Bridge).Chords(strings, "x-------").Arpeggio(guitar, "12343234")
            .Bass(bass, "1-3-5-3-").Drum(Drums.Kick, 0.42, "X..xX...").Drum(Drums.Snare, 0.2, "..X...X.")
            .Drum(Drums.Hat, 0.09, "XxXxXxXx", 0.4)
            .Fill(Drums.Snare, 0.22, "xx.X");
        return Verse(Closed).Melody(flute, Answer).Melody(bells, Answer).Chords(strings, "x---x---").Drum(Drums.Clap, 0.24, "..X...X.");
    }
}
