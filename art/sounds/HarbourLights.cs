/*
 * Composes the bossa nova in six sections of eight bars: theme twice, bridge, piano solo, bridge
 * and theme. Groove opens a section with guitar, bass and drums, and Middle builds on Groove with
 * the bridge's chords, strings and hat. Melodies are chained on afterwards. Every statement adds
 * to the same song, so moving one reorders the tune.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.Instruments;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;

namespace MorningRoute.Art.Sounds;

/// <summary>The radio's second tune: an easy bossa nova in F for vibraphone, flute and guitar.</summary>
public sealed class HarbourLights : ISoundBook
{
    /// <summary>
    /// Six bars of eight steps; Question and Answer each add the last two. A bar with a step too
    /// many or too few would push the notes after it off the chords.
    /// </summary>
    private const string Theme = """
        A4 - - C5 - - E5 - | - - D5 C5 A4 - . . | Bb4 - - D5 - - F5 - | - - E5 D5 G4 - . . |
        C5 - - E5 - - G5 - | F#5 - - D5 - - C5 - |
        """;
    private const string Question = Theme + "Bb4 - D5 F5 - D5 Bb4 - | G4 - - - - - . .";
    private const string Answer = Theme + "Bb4 - D5 - E5 - G5 - | F5 - - - - - . .";
    private const string Bridge = """
        . A5 - F5 D5 - F5 - | . G5 - F5 Db5 - F5 - | E5 - - C5 - - G5 - | F5 - - - - . . . |
        . D5 E5 F5 G5 - A5 - | G5 - F5 D5 - - B4 - | Bb4 - D5 - F5 - A5 - | G5 - - E5 - - . .
        """;
    private const string Solo = """
        . C5 E5 F5 A5 - G5 F5 | - D5 - A4 C5 D5 . . | . D5 F5 G5 Bb5 - A5 G5 | - E5 - C5 D5 E5 . . |
        G5 E5 C5 A4 - C5 E5 G5 | A5 - F#5 D5 - C5 A4 . | Bb4 D5 F5 A5 - G5 F5 D5 | E5 - C5 - G4 - . .
        """;
    /// <summary>
    /// Closed squeezes Gm7 and C7 into its seventh bar, and Answer follows: Bb4 and D5 fall on the
    /// first chord, E5 and G5 on the second.
    /// </summary>
    private const string Turn = "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | ", Open = Turn + "Gm7 | C7", Closed = Turn + "Gm7 C7 | F";

    public IEnumerable<SoundRecipe> Recipes => [Tune("music/harbour-lights", Compose)];

    private static Song Compose()
    {
        Player vibes = new(Vibraphone, 0.45, 0.15), flute = new(Flute, 0.33, -0.15), piano = new(Piano, 0.42, 0.2);
        Player guitar = new(Guitar, 0.17, -0.45), strings = new(Strings, 0.07, 0.45), bass = new(Bass, 0.42);
        var song = new Song(126);
        // Guitar and block share the hits 0, 3, 6, 10 and 13 of a sixteen-step pattern, two bars
        // long, while bass and kick meet on steps 0, 3 and 4 of each bar. Change them in pairs to
        // keep the groove.
        Song Groove(string chords) => song.Section(chords).Chords(guitar, "x-.x-.x-..x-.x-.").Bass(bass, "1--55--.")
            .Drum(Drums.Kick, 0.34, "X..xX..x").Drum(Drums.Block, 0.12, "X..X..X...X..X..", 0.3).Drum(Drums.Shaker, 0.11, "XxxXXxxX", -0.3);
        Song Middle() =>
            Groove("Bbmaj7 | Bbm | Am7 | Dm7 | G7 | G7 | Gm7 | C7").Chords(strings, "x-------").Drum(Drums.Hat, 0.07, "..X...X.", 0.5);

        Groove(Open).Melody(vibes, Question);
        Groove(Closed).Melody(vibes, Answer).Chords(strings, "x---x---");
        Middle().Melody(flute, Bridge);
        Groove(Open).Melody(piano, Solo);
        Middle().Melody(vibes, Bridge);
        return Groove(Closed).Melody(flute, Answer).Chords(strings, "x---x---");
    }
}
