/*
 * Lays out the land and runs the whole dressing of the town. Build makes the layout from
 * districts, hills, water and bridges, then lets each part add to that one object in turn. The
 * order matters, because earlier steps claim ground that later ones would otherwise use.
 */
global using MorningRoute.Workshop.Bake.Town;

namespace MorningRoute.Art.Town;

/// <summary>The lie of the land: four districts on a south coast, with hills on the other three sides.</summary>
public static class Plan
{
    public const float Shore = -466f;

    public static Layout Build()
    {
        // The near and far hills go in as a single list.
        var town = new Layout(new([new Suburb(), new Centre(), new Harbour(), new Farmland()], [.. Downs, .. Ranges], Water, Bridges));
        Frontages.Dress(town);
        town.Signpost();
        foreach (var district in town.Plan.Districts)
            district.Dress(town);
        // The hedge and woods come after the districts, and the harbour's clutter last of all.
        Outskirts.Dress(town);
        Yards.Surround(town);
        Harbour.Clutter(town);
        return town;
    }

    /// <summary>
    /// The boxes overlap by 1 so that no seam is left between sea, basin and channel. The disc's
    /// radius of 30 is half the channel's width of 60, which rounds off its end.
    /// </summary>
    private static Geometry Water => Areas.Sum(
        Areas.Box(-2000, -2000, 2000, Shore),
        Areas.Box(162, Shore - 1, 358, -346),
        Areas.Box(230, -347, 290, -140),
        Areas.Disc(new Vector2(260, -140), 30));

    /// <summary>
    /// Turned by 90 degrees, each bridge runs along x, and its span of 60 matches the channel from
    /// x = 230 to 290.
    /// </summary>
    private static Bridge[] Bridges => [new(new Site(260, -190, 90), 60, 1.7f), new(new Site(260, -310, 90), 60, 1.7f)];

    private static Hill[] Downs => [Hill(300, 330, 330, 17), Hill(430, 420, 190, 5), Hill(220, 130, 130, 5), Hill(170, 390, 70, 6)];

    private static Hill[] Ranges =>
    [
        Hill(-880, -640, 300, 70), Hill(-900, -260, 320, 105), Hill(-860, 90, 280, 80), Hill(-920, 440, 340, 130), Hill(-760, 800, 300, 95),
        Hill(-420, 870, 300, 90), Hill(-70, 920, 350, 140), Hill(300, 900, 310, 95), Hill(680, 840, 320, 120), Hill(920, 470, 320, 110),
        Hill(880, 100, 290, 75), Hill(920, -260, 330, 100), Hill(900, -640, 290, 60),
        Hill(-1150, -30, 260, 170), Hill(-1080, 900, 320, 190), Hill(-480, 1150, 250, 180), Hill(380, 1150, 250, 200),
        Hill(1150, 150, 250, 160),
        Hill(1100, 950, 300, 170), Hill(-260, -1080, 170, 42), Hill(-110, -1150, 130, 28), Hill(470, -1120, 150, 36),
    ];

    private static Hill Hill(float x, float z, float radius, float height) => new(new Vector2(x, z), radius, height);
}
