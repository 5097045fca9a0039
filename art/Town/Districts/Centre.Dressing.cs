/*
 * Furnishes the district: paving, landmarks, terraces, parked cars, street furniture and trees.
 * Dress runs first the fixed set pieces, Square and Promenade, which claim their ground, then the
 * landmarks and towers, and only then the calls that fill the remaining street sides. The
 * coordinates are tied to the streets listed in Roads, so a moved street needs its set pieces
 * moved too.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

public sealed partial class Centre
{
    /// <summary>
    /// A null shop name gives a plain entrance. The names also serve as prop names, so keep them
    /// distinct.
    /// </summary>
    private static readonly Terrace[] Terraces =
    [
        new("bakery", "BAKERY", 12, 2, Butter, Brick, Crown.SteppedGable),
        new("books", "BOOKS", 14, 3, Brick.Lighter(0.1f), Pine, Crown.Cornice),
        new("cafe", "CAFE", 14, 2, Cream, StopRed, Crown.Mansard),
        new("toys", "TOYS", 12, 2, Sky.Lighter(0.35f), Orange, Crown.PointedGable),
        new("flowers-shop", "FLOWERS", 14, 2, Pink.Lighter(0.4f), GoGreen, Crown.Pitched),
        new("grocer", "GROCER", 16, 3, Peach, Teal, Crown.Mansard),
        new("ices", "ICE CREAM", 12, 1, Mint, Berry, Crown.SteppedGable),
        new("bank", "BANK", 17, 4, White.Mix(Sky, 0.15f), Navy, Crown.Cornice),
        new("pizza", "PIZZA", 14, 3, Coral.Lighter(0.15f), Pine, Crown.Pitched),
        new("music", "MUSIC", 12, 3, Lilac, Purple, Crown.Mansard),
        new("flats-teal", null, 8, 2, Teal.Lighter(0.35f), Navy, Crown.PointedGable),
    ];

    public override void Dress(Layout town)
    {
        var built = Areas.Box(-560, Plan.Shore, -30, -28);
        // Paves only what lies within 14 of the street corridor, so the insides of the blocks keep
        // their own ground.
        town.Underlay(built.Inside(town.Streets.Corridor.Grown(14)), Pavement.Darker(0.06f), 0.1f);
        Square(town);
        Promenade(town);
        // Each of these three stands 13.5 from the centre line of its street: the town hall at
        // -176.5 faces High Street at -190.
        town.TryBuild(Landmarks.TownHall, new Site(-235, -176.5f, 180));
        town.TryBuild(Landmarks.Museum, new Site(-506.5f, -250, -90));
        town.TryBuild(Landmarks.Library, new Site(-413.5f, -250, 90));
        Site[] courtyards = [new(-345, -115), new(-120, -240), new(-460, -115), new(-120, -365), new(-345, -365)];
        // The two towers alternate by position in the list, whether or not a site could be built
        // on.
        foreach (var (turn, site) in courtyards.Index())
            town.TryBuild(Landmarks.Towers[turn % 2], site);
        town.LineWith(Area, [.. Terraces.Select(terrace => terrace.Build())], 0.02f);
        town.ParkCars(Area, 0.8f);
        town.LineVerges(Area, 1.3f, 27, Furniture.Lantern);
        town.PlantAvenues(Area, 38, Trees.Linden, Trees.Linden, Trees.Cherry);
        town.LineVerges(Area, 3.4f, 11, Furniture.Planter, Furniture.Bench, Furniture.CafeTable, Furniture.Bin, Furniture.Planter,
            Furniture.CafeTable);
        town.AddGrain(Area, Grain.WarmSetts);
        town.Sow(Area.Inside(Areas.Box(-565, -470, 0, 10)), 25, Trees.Oak, Trees.Linden, Trees.Poplar);
    }

    private static void Square(Layout town)
    {
        // The square is 85 by 95 about its middle, and each side lies 12.5 from the centre line of
        // a street.
        var (middle, square) = (new Site(-235, -250), Areas.Box(-277.5f, -297.5f, -192.5f, -202.5f));
        town.Cover(square, Sand.Mix(Peach, 0.4f).Darker(0.04f));
        // Nine strips each way, from -40 to 40 in tens. They are 100 long, more than the square,
        // and are trimmed to it below.
        var bands = Enumerable.Range(-4, 9).SelectMany(i => new[] { middle.At(i * 10, 0), middle.At(0, i * 10, 90) });
        town.Cover(Areas.Sum(bands.Select(band => band.Box(-0.4f, -50, 0.4f, 50))).Inside(square).Minus(Areas.Disc(middle.Point, 25)),
            Cream);
        // Each ring is 2 wide. The outermost spans 24 to 26 and so covers the strip ends cut off
        // at 25.
        foreach (var radius in new[] { 26, 18, 10 })
            town.Cover(Areas.Disc(middle.Point, radius).Minus(Areas.Disc(middle.Point, radius - 2)), Terracotta.Lighter(0.3f));
        town.Put(Leisure.Fountain, middle);
        for (var i = 0; i < 8; i++)
            town.Put(Furniture.Bench, middle.Turned(i * 45).At(0, 13, 180));
        for (var i = 0; i < 4; i++)
        {
            // 43 along the diagonal is about 30.4 on each axis, so the lawn of radius 7 stays
            // inside the square.
            var corner = middle.Turned(45 + i * 90).At(0, 43);
            town.Cover(Areas.Disc(corner.Point, 7), Grass);
            town.Put(Trees.Cherry, corner, 1.3f);
            town.Put(Furniture.Lantern, middle.Turned(45 + i * 90).At(0, 22));
        }
        for (var i = 0; i < 10; i++)
            town.Put(Leisure.Stalls[i / 2 % 2], middle.Turned(i % 2 * 180 + 90).At(i / 2 * 7.5f - 15, 35));
        foreach (var site in new[] { 0, 180 }.SelectMany(turn => new[] { -20, -10, 10, 20 }.Select(x => middle.Turned(turn).At(x, 40))))
        {
            town.Put(Trees.Linden, site, 0.85f);
            town.Put(Furniture.CafeTable, site.At(0, -7));
            town.Put(Furniture.Planter, site.At(0, 4));
        }
        // Claimed last, once furnished, to keep the later filling steps of Dress out.
        town.Claim(square);
    }

    private static void Promenade(Layout town)
    {
        var walk = Areas.Box(-TownPlan.Limit, Plan.Shore, -30, -452);
        town.Cover(walk, Sand.Lighter(0.15f));
        // The railing must run unbroken along the shore, hence evenIfTaken.
        town.Run(Docks.Railing, new Course([new(-TownPlan.Limit, Plan.Shore + 0.4f), new(-30, Plan.Shore + 0.4f)]), evenIfTaken: true);
        Prop[] turns = [Furniture.Bench, Furniture.Lantern, Furniture.Bench, Furniture.CafeTable, Furniture.Planter];
        // The turn advances even where TryPut finds no room, so a gap does not shift the pattern.
        foreach (var (turn, site) in new Course([new(-560, Plan.Shore + 4), new(-40, Plan.Shore + 4)]).Every(9).Index())
            town.TryPut(turns[turn % turns.Length], site.Turned(90));
        // The wheel stands on the seaward side of the shore line, outside the walk, so its height
        // is given.
        town.Put(Leisure.BigWheel, new Site(-290, Plan.Shore - 4.6f), height: Road.KerbHeight);
        town.Claim(walk);
    }
}
