/*
 * Furnishes the port: market hall, bridges, quays, tanks, buildings, cargo and boats. Dress puts
 * the fixed pieces and Quays first, claims the open views, then lines the streets and scatters
 * containers over what is left. Clutter is a separate step that reads the placed bollards, so it
 * must run after Dress.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

public sealed partial class Harbour
{
    /// <summary>The middle of the roof over Dock Street.</summary>
    private static readonly Site MarketHall = new(0, -310);

    private static readonly Terrace[] Quayside =
    [
        new("quay-red", "FISH", 10, 2, StopRed.Lighter(0.1f), Navy, Crown.PointedGable),
        new("quay-yellow", null, 9, 2, BusYellow.Lighter(0.25f), Pine, Crown.SteppedGable),
        new("quay-blue", "SAILS", 10, 1, Blue.Lighter(0.3f), StopRed, Crown.PointedGable),
        new("quay-white", null, 8, 1, White, Teal, Crown.PointedGable),
    ];

    public override void Dress(Layout town)
    {
        var port = Areas.Box(-30, Plan.Shore, 565, -44);
        town.Underlay(port, Stone.Mix(Sand, 0.3f), 0.3f);
        town.Put(Sheds.MarketHall(40), MarketHall);
        // Claims the hall's whole footprint, 52 by 22, across Dock Street.
        town.Claim(MarketHall.Box(-26, -11, 26, 11));
        town.Landmarks.Add((nameof(MarketHall), MarketHall.Turned(90)));
        // Made once from the first bridge and put at each one, so the plan needs at least one
        // bridge.
        var arches = Docks.BridgeSides(town.Plan.Bridges[0]);
        foreach (var bridge in town.Plan.Bridges)
            town.Put(arches, bridge.Middle, height: 0);
        Quays(town, port);
        foreach (var site in new Site[] { new(562, -110), new(562, -130), new(562, -150), new(440, -400), new(460, -402), new(480, -400) })
            town.TryBuild(Docks.Tank, site);
        // Dock Street and the quays keep their view of the basin.
        town.Claim(Areas.Sum(Areas.Box(150, -346, 372, -323.5f), Areas.Box(120, Plan.Shore, 162, -330)).Minus(town.Streets.Corridor));
        // The quayside houses come before the sheds, which are offered the whole Area and would
        // otherwise take these plots.
        town.LineWith(Areas.Box(150, -300, 372, -170), [.. Quayside.Select(terrace => terrace.Build())], 0.02f);
        town.LineWith(Area,
        [
            Sheds.Warehouse("shed-blue", "SEA FREIGHT", 2, Blue.Lighter(0.25f), Navy),
            Sheds.Store("store-brick", "TEA & SPICE", Brick, Pine),
            Sheds.Warehouse("shed-teal", "BOAT WORKS", 1, Teal.Lighter(0.2f), Orange),
            Sheds.Store("store-sand", "ROPES & NETS", Sand.Darker(0.08f), StopRed),
            Sheds.Warehouse("shed-white", "COLD STORE", 2, Cream, StopRed),
        ], 5);
        town.ParkCars(Area, 0.45f);
        town.LineVerges(Area, 1.4f, 40, Furniture.Lamp);
        town.LineVerges(Area, 3.4f, 19, Docks.Barrels, Trees.Poplar, Docks.Crates, Furniture.Bin, Trees.Poplar);
        town.AddGrain(Area, Grain.ColdSetts);
        // Comes last, so containers only fill ground that nothing else has used.
        foreach (var point in town.Spots(port, 15))
            town.TryBuild(town.AnyOf([.. Docks.Containers, Docks.Crates]), new Site(point.X, point.Y, town.AnyOf(0, 90)));
    }

    /// <summary>Leaves gear and lanterns behind the bollards, where they block no gap between them.</summary>
    public static void Clutter(Layout town)
    {
        Prop[] gear = [Furniture.Lantern, Docks.Crates, Furniture.Bench, Docks.Barrels];
        // -2.6 is the landward side; berths use a positive offset from the same kind of edge.
        var bollards = town.Placements.Where(placement => placement.Prop == Docks.Bollard).Select(bollard => bollard.Site.At(-2.6f, 0, 90));
        // The list is completed before the loop, because the query reads town.Placements while Put
        // adds to the town. The index follows the filter, so the gear rotates evenly.
        foreach (var (turn, site) in bollards.Where(site => town.Streets.Corridor.DistanceTo(site.Point) > 1.5f).Index().ToList())
            town.Put(gear[turn % gear.Length], site);
    }

    // The quays have bollards but no railings: a careless driver can go in.
    private static void Quays(Layout town, Geometry port)
    {
        Site[] cranes = [new(365, -400, -90), new(365, -440, -90), new(205, -339, 180), new(555, -458, 180)];
        foreach (var site in cranes)
            town.Put(Docks.Crane, site);
        town.Put(Boats.Freighter, new Site(346, -420, 180), height: TownPlan.WaterLevel);
        town.Put(Docks.Lighthouse, new Site(440, -490), height: -0.5f);
        // The apron still includes the water here; it is subtracted before the claim below.
        var (apron, boats) = (town.Plan.Water.Grown(7).Inside(port), town.Deck(Boats.Small));
        foreach (var edge in town.Plan.Water.Grown(1).Edges().SelectMany(edge => edge.Within(port)))
        {
            foreach (var site in edge.Every(12))
                town.TryBuild(Docks.Bollard, site);
            // 5 towards the water from that line puts a boat's middle 4 off the quay edge, turned
            // either way at random.
            foreach (var berth in edge.Every(24).Select(site => site.At(5, 0, town.AnyOf(0, 180))).Where(berth => IsBerth(town, berth)))
                town.Put(boats(), berth, height: TownPlan.WaterLevel);
        }
        town.Cover(apron, Pavement.Lighter(0.1f));
        town.Cover(town.Plan.Water.Grown(0.5f).Inside(port), BusYellow);
        // Claimed only after the bollards are built, since TryBuild would find the apron taken.
        foreach (var piece in apron.Minus(town.Plan.Water).Pieces())
            town.Claim(piece);
    }

    /// <summary>
    /// Seven in ten berths are used, if a 4 by 14 box fits wholly in the water and the middle is
    /// more than 9 from each bridge deck. The last test keeps small boats off the freighter at
    /// (346, -420).
    /// </summary>
    private static bool IsBerth(Layout town, Site berth) => town.Chance(0.7f) && town.Plan.Water.Contains(berth.Box(-2, -7, 2, 7))
        && town.Plan.Bridges.All(bridge => bridge.Deck.DistanceTo(berth.Point) > 9) && !(berth.Point is { X: > 335 and < 360, Y: < -375 });
}
