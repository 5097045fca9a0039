/*
 * Defines the sounds of the interface, from single clicks to the winning fanfare. Recipes gives
 * each a name, a number and a function that builds the wave, mostly by adding weighted layers and
 * shifting them with After. Phrase plays notes one after another, Chord nearly together, and Pop,
 * Swish and Rattle make the unpitched or gliding parts. Several delays are worked out from the
 * step length of a phrase, so tempo and delay have to change together.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.Instruments;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;
using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Art.Sounds;

/// <summary>Clicks, chimes and fanfares. The pitched ones are in C, so that they agree when they overlap.</summary>
public sealed class InterfaceSounds : ISoundBook
{
    public IEnumerable<SoundRecipe> Recipes =>
    [
        Effect("ui/click", 0.45, () => Pop(520, 900) + Drums.Block * 0.25),
        Effect("ui/hover", 0.12, () => Struck(1175, (1, 1, 0.012), (2, 0.15, 0.006))),
        Effect("ui/panel-show", 0.3, () => Swish(500, 2200) + Pop(400, 780).After(0.14) * 0.7),
        Effect("ui/panel-hide", 0.22, () => Swish(1900, 450)),
        Effect("ui/coin", 0.35, () => Phrase(Bells, 0.06, "G6 C7").Decay(0.25).InRoom()),
        Loop("ui/coin-roll", 0.2, CoinRoll),
        Effect("ui/star", 0.55, () =>
            (Drums.Kick * 0.9 + Phrase(Bells, 0.045, "C6 E6 G6 C7 - - -") * 0.5 + Drums.Cymbal * 0.08).InRoom(0.3, 1)),
        Effect("ui/purchase", 0.5, () =>
            (Drums.Block + Drums.Snare.After(0.05) * 0.5
                + (Phrase(Bells, 0.07, "E6 C7 -") + Phrase(Bells, 0.07, "C6 G6 -")).After(0.1) * 0.5).InRoom()),
        Effect("ui/reward", 0.5, () =>
            (Phrase(Bells, 0.06, "C5 E5 G5 C6 E6 G6 C7 - - -") + Chord(Strings, 0.7, "C4 G4 E5") * 0.25).InRoom(0.3, 1)),
        Effect("ui/refuse", 0.4, () => Phrase(Piano, 0.11, "E3 C3 -") + Phrase(Marimba, 0.11, "E4 C4") * 0.5),
        Effect("ui/paint", 0.3, () =>
            Rattle(3, 0.07, 2100) * 0.6 + Noise(0.5, 1).BandPass(4200, 1.2).LowPass(7000).Fade(0.04, 0.25).Peak(1).After(0.22)),
        Effect("ui/wrench", 0.45, () => (Rattle(7, 0.04, 1300) + Phrase(Bells, 0.08, "G5 C6").After(0.32) * 0.6).InRoom()),
        Effect("ui/shutter", 0.45, () =>
            Rattle(2, 0.012, 1900) + Noise(0.07, 2).BandPass(2600).Fade(0.02, 0.03) * 0.4 + Rattle(2, 0.015, 1300).After(0.085)),
        Effect("ui/tick", 0.35, () => Drums.Block.InRoom(0.1, 0.3)),
        Effect("ui/hint", 0.3, () => Phrase(Marimba, 0.09, "G5 C6").InRoom()),
        Effect("ui/checkpoint", 0.4, () => Phrase(Bells, 0.07, "C6 G6").InRoom()),
        Effect("ui/parked", 0.45, () => Phrase(Vibraphone, 0.1, "E5 G5 C6 - -").InRoom()),
        Effect("ui/task-done", 0.5, () =>
            (Phrase(Marimba, 0.085, "G4 C5 E5 G5 . C6") + Phrase(Bells, 0.085, ". . . . . E6 - - -") * 0.5).InRoom()),
        Effect("ui/task-failed", 0.4, () => Phrase(Piano, 0.15, "G4 Eb4 C4 - -").InRoom()),
        Effect("ui/win", 0.7, Fanfare),
        Effect("ui/fail", 0.5, () =>
            (Phrase(Brass, 0.15, "G4 - F#4 - F4 - E4 - - - - -") + Phrase(Bass, 0.15, "Eb3 - D3 - Db3 - C3 - - - - -") * 0.5).LowPass(1600)
                .InRoom(0.25, 1)),
        Effect("ui/jingle", 0.55, () =>
            (Phrase(Marimba, 0.13, "G4 . C5 D5 E5 . G5 . C6")
                + (Chord(Bells, 1, "C6 E6 G6") * 0.3 + Chord(Guitar, 1, "C3 G3 C4 E4") * 0.6).After(1.04))
            .InRoom(0.3, 1.2)),
        Effect("ui/school-bell", 0.45, () => Sum(Enumerable.Range(0, 6).Select(i =>
            Struck(1047, (1, 1, 0.3), (2.01, 0.45, 0.2), (2.98, 0.25, 0.12), (4.2, 0.12, 0.05)).After(i * 0.2) * (i % 2 == 0 ? 1 : 0.7)))
                .InRoom(0.35, 1.2)),
    ];

    /// <summary>
    /// The pitch glides for 0.04 s of the 0.09 s tone. Rising pairs such as 520 to 900 give the
    /// sound its upward pop.
    /// </summary>
    private static Wave Pop(double from, double to) =>
        Tone(0.09, Line((0, from), (0.04, to)), 1, 0.12).Decay(0.02).Fade(0.002, 0.02).Peak(1);

    /// <summary>
    /// The two fades of 0.1 and 0.12 s fill the whole 0.22 s, so it swells and dies with no steady
    /// part. The order of the arguments sets the direction: the panel opens upwards from 500 to
    /// 2200 and closes downwards.
    /// </summary>
    private static Wave Swish(double from, double to) =>
        Noise(0.22, 3).BandPass(Line((0, from), (0.22, to)), 2).LowPass(4000).Fade(0.1, 0.12).Peak(1);

    /// <summary>
    /// Each knock takes its index as noise seed, so no two are alike. Peak comes after the sum,
    /// which keeps two knocks and seven at the same level for the caller to weigh.
    /// </summary>
    private static Wave Rattle(int knocks, double gap, double hertz) =>
        Sum(Enumerable.Range(0, knocks).Select(i =>
            (Struck(hertz, (1, 1, 0.005), (1.6, 0.5, 0.004)) + Noise(0.02, i).BandPass(hertz).Decay(0.004) * 2).After(i * gap))).Peak(1);

    /// <summary>
    /// The position of a note in the text becomes a strum of 12 ms a step: the four notes of C3 G3
    /// C4 E4 start at 0, 12, 24 and 36 ms. A hold or rest between them would widen the strum.
    /// </summary>
    private static Wave Chord(Instrument instrument, double seconds, string notes) =>
        Sum(Notation.Melody(notes).Select(note => instrument(Notation.Hertz(note.Pitch), seconds).After(note.Step * 0.012)));

    private static Wave CoinRoll()
    {
        // Eight notes at 0.07 s fill exactly 0.56 s, so the loop comes round in time. Adding a
        // note means lengthening the silence.
        var roll = Silence(0.56);
        foreach (var note in Notation.Melody("G6 C7 A6 C7 G6 D7 A6 C7"))
            roll.Stamp(Bells(Notation.Hertz(note.Pitch), 0).Decay(0.05), note.Step * 0.07);
        return roll;
    }

    /// <summary>
    /// The closing C6 is the thirteenth step, and 12 * 0.11 = 1.32 s is where bells, kick and
    /// cymbal enter. The two brass lines and the bass have twenty steps each and must stay the same
    /// length to end together. The jingle works likewise: its C6 comes after eight steps of 0.13 s,
    /// at 1.04 s.
    /// </summary>
    private static Wave Fanfare() =>
        (Phrase(Brass, 0.11, "G4 C5 E5 G5 - E5 F5 - A5 G5 - B5 C6 - - - - - - -")
         + Phrase(Brass, 0.11, "E4 G4 C5 E5 - C5 C5 - F5 D5 - G5 E5 - - - - - - -") * 0.6
         + Phrase(Bass, 0.11, "C3 - - C3 - - F2 - - G2 - - C3 - - - - - - -") * 0.7
         + Phrase(Bells, 0.11, "C6 E6 G6 C7 - -").After(1.32) * 0.4
         + (Drums.Kick + Drums.Cymbal * 0.4).After(1.32)).InRoom(0.3, 1.2);
}
