/*
 * Synthesises short greetings and farewells, a cheer and a looping murmur of children. A Speaker
 * turns a phonetic spelling and a row of numbers into a wave; Spoken gives single phrases a common
 * name prefix, level and room, while Cheer and Chatter pile up many random children and add a room
 * to the whole. Both start from a fixed seed, and one more or one fewer draw shifts all the draws
 * after it.
 */
using MorningRoute.Workshop.Bake.Sounds;
using static MorningRoute.Workshop.Bake.Sounds.SoundRecipe;
using static MorningRoute.Workshop.Bake.Sounds.Wave;

namespace MorningRoute.Art.Sounds;

/// <summary>Children, parents and the driver: greetings, farewells and the hubbub of a full bus.</summary>
public sealed class Voices : ISoundBook
{
    private static readonly Speaker Boy = new(285, 1.3), Girl = new(330, 1.38), Tot = new(375, 1.45);
    private static readonly Speaker Mother = new(215, 1.16), Father = new(140, 1.04), Driver = new(125, 1);

    public IEnumerable<SoundRecipe> Recipes =>
    [
        Spoken("board-1", () => Girl.Say("heloou", 1.1, 1.35, 1.3, 1.05, 1.1)),
        Spoken("board-2", () => Boy.Say("haai", 1.1, 1.4, 1.3, 1)),
        Spoken("board-3", () => Tot.Say("yeeei", 1, 1.3, 1.35, 1.1)),
        Spoken("board-4", () => Boy.Say("moonin", 1.2, 1.4, 1.4, 1.15, 1.17)),
        Spoken("alight-1", () => Girl.Say("baibaai", 1.3, 1.35, 1.1, 1.1, 1.15)),
        Spoken("alight-2", () => Boy.Say("baaai", 1.35, 1.35, 1.1, 1.15)),
        Spoken("alight-3", () => Tot.Say("wuhuuu", 1, 1.1, 1.55, 1.4, 1.15)),
        Spoken("alight-4", () => Giggle(Girl)),
        Spoken("mother-hello", () => Mother.Say("heloou", 1.15, 1.45, 1.35, 1.05, 1.1)),
        Spoken("father-hello", () => Father.Say("moonin", 1.2, 1.4, 1.35, 1.1, 1.1)),
        Spoken("driver-goodbye", () => Driver.Say("baibaai", 1.35, 1.45, 1.2, 1.1, 1.15)),
        Effect("voices/cheer", 0.55, Cheer),
        LongLoop("ambience/chatter", 0.45, Chatter),
    ];

    /// <summary>
    /// The numbers passed to Say need not match the letters: "heloou" has six letters and five
    /// numbers.
    /// </summary>
    private static SoundRecipe Spoken(string name, Func<Wave> say) => Effect($"voices/{name}", 0.45, () => say().InRoom(0.12, 0.4));

    private static Wave Giggle(Speaker child) => child.Say("hihihehehe", 1.6, 1.7, 1.45, 1.3, 1.15);

    private static Speaker AnyChild(Random random) => new(random.Between(250, 370), random.Between(1.25, 1.45));

    private static Wave Cheer()
    {
        var random = new Random(1);
        string[] cries = ["yeeeeeeeeii", "yeeeeeeii", "wuuhuuuuuu", "heeeeeeeeeii"];
        // Sixteen children start within 0.6 s of one another. The room is applied once, to their
        // sum.
        return Sum(Enumerable.Range(0, 16).Select(_ =>
            AnyChild(random).Say(random.OneOf(cries), 1, 1.35, 1.4, 1.3, 1).Fade(0.05, 0.4).After(random.Between(0, 0.6)))).InRoom(0.4, 1);
    }

    private static Wave Chatter()
    {
        var random = new Random(2);
        var crowd = Silence(10);
        // Each remark has its own slot of 10/56 s, about 0.18 s, and starts at random inside it.
        // That spreads the voices evenly yet without a beat: remark 28 starts between 5 and 5.18
        // s.
        for (var remark = 0; remark < 56; remark++)
        {
            var child = AnyChild(random);
            // Three to seven syllables. The 9 and 7 are the lengths of the two strings and must
            // change with them; a and e stand twice to come up twice as often.
            var babble = string.Concat(Enumerable.Range(0, random.Next(3, 8))
                .Select(_ => $"{"bdglmnwyh"[random.Next(9)]}{"aaeeiou"[random.Next(7)]}"));
            // Remarks 0, 11, 22, 33, 44 and 55 are giggles. Their babble has been drawn all the
            // same, so the draws before this choice do not depend on it.
            var said = remark % 11 == 0
                ? Giggle(child)
                : child.Say(babble, [.. Enumerable.Range(0, 5).Select(_ => random.Between(0.85, 1.3))]);
            // Stamp changes crowd in place, as its result is not used.
            crowd.Stamp(said, (remark + random.NextDouble()) * 10 / 56, random.Between(0.3, 1));
        }
        return crowd.Looped(voices => voices.LowPass(3200).InRoom(0.45, 0.5));
    }
}
