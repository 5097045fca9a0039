/*
 * Lists the townsfolk as data and offers one model for each. Cast describes a person by colours, a
 * hair shape and a few options, and Models pairs the person's name with a function that builds a
 * Figure from the description. The hair and trims are therefore made when the list is read, but
 * the body only when that function is called.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Art.People.Hairstyles;

namespace MorningRoute.Art.People;

/// <summary>The cast: ten children, five parents and the driver.</summary>
public sealed class Townsfolk : IModelRecipe
{
    /// <summary>
    /// Skin colours, written as 0xRRGGBB and turned into Paint by conversion. The next group
    /// colours hair and the moustache.
    /// </summary>
    private static readonly Paint Fair = 0xFFD9BD, Warm = 0xF5C39A, Tan = 0xDDA273, Brown = 0xB87B50, Deep = 0x96603F;
    private static readonly Paint Black = 0x2E2833, Chestnut = 0x6B4129, Ginger = 0xD9672B, Blond = 0xF2C758, Grey = 0xC4C6CE;
    /// <summary>
    /// Used for trousers and for a bib to match: child-8 wears both in this colour, so that they
    /// read as one garment, as the teal bib and skirt of child-2 do.
    /// </summary>
    private static readonly Paint Denim = 0x3F66A8;

    /// <summary>
    /// After the name come skin, hair, top, bottom and shoes; four of these are paints, so the
    /// compiler won't notice two that are swapped. Options left out keep the defaults of Person: a
    /// child in trousers with long sleeves and an empty trim. Glasses and the moustache are added
    /// to the hair, which is already drawn round the middle of the head. The list is built afresh
    /// at each reading.
    /// </summary>
    private static IEnumerable<Person> Cast =>
    [
        new("child-1", Warm, Cap(Chestnut, StopRed), Blue, Sand, StopRed)
            { Legwear = Legwear.Shorts, Trim = Trims.Star(BusYellow), Laughs = true },
        new("child-2", Fair, Pigtails(Ginger, GoGreen), Butter, Teal, Berry)
            { Legwear = Legwear.Skirt, Trim = Trims.Bib(Teal), Lashes = true },
        new("child-3", Deep, Curly(Black), Orange, Denim, GoGreen) { ShortSleeves = true, Trim = Trims.Stripes(Cream), Laughs = true },
        new("child-4", Warm, Bob(Black, StopRed), Pink, Navy, StopRed)
            { Legwear = Legwear.Skirt, Trim = Trims.Buttons(White), Lashes = true },
        new("child-5", Fair, Spiky(Blond), GoGreen, Navy, Orange)
            { Legwear = Legwear.Shorts, ShortSleeves = true, Trim = Trims.Star(White) },
        new("child-6", Brown, Puffs(Black, BusYellow), Purple, Pink, Purple) { Trim = Trims.Star(Butter), Laughs = true, Lashes = true },
        new("child-7", Tan, Mop(Chestnut) + Heads.Glasses(Navy), White, Slate, Bark)
            { Legwear = Legwear.Shorts, Trim = Trims.Tie(StopRed) },
        new("child-8", Fair, Ponytail(Blond, Berry), StopRed, Denim, White)
            { ShortSleeves = true, Trim = Trims.Bib(Denim), Laughs = true, Lashes = true },
        new("child-9", Warm, BobbleHat(Ginger, Teal), BusYellow, Pine, Blue) { Trim = Trims.Buttons(Ink) },
        new("child-10", Tan, Long(Chestnut), Sky, Coral, BusYellow)
            { Legwear = Legwear.Skirt, Trim = Trims.Stripes(White), Laughs = true, Lashes = true },
        Adult(new("mother-1", Fair, Long(Blond), Coral, Coral, Berry) { Legwear = Legwear.Skirt, Trim = Trims.Belt(Cream), Lashes = true }),
        Adult(new("mother-2", Brown, Bun(Black, Teal), Mint, Navy, Bark) { Trim = Trims.Buttons(Teal), Laughs = true, Lashes = true }),
        Adult(new("mother-3", Warm, Bob(Chestnut, Butter) + Heads.Glasses(Berry), Lilac, Purple, Ink)
            { Legwear = Legwear.Skirt, Lashes = true }),
        Adult(new("father-1", Warm, Quiff(Chestnut), Sky, Charcoal, Bark) { Trim = Trims.Tie(Navy) }),
        Adult(new("father-2", Deep, Short(Black) + Heads.Glasses(Ink), GoGreen, Sand, Bark) { Trim = Trims.Stripes(Cream), Laughs = true }),
        Adult(new("driver", Warm, UniformCap(Grey, Navy) + Heads.Moustache(Grey), Sky, Navy, Ink)
            { ShortSleeves = true, Trim = Trims.Tie(Navy) }),
    ];

    /// <summary>
    /// The name becomes part of the model's path, such as people/child-1, so two people must not
    /// share one.
    /// </summary>
    public IEnumerable<ModelFile> Models() =>
        Cast.Select(person => new ModelFile($"people/{person.Name}", () => [new Figure(person).Build()]));

    /// <summary>
    /// Copies the record with one property changed, so the options set in the braces are kept.
    /// </summary>
    private static Person Adult(Person person) => person with { Adult = true };
}
