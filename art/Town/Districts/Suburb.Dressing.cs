/*
 * Furnishes the suburb with a park, a playing field, a bus depot, houses in gardens and street
 * planting. Dress lays out Park and PlayingField first, and both claim their ground, so the houses
 * and the sowing over the whole Area keep off it. Playground is shared by the two.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

public sealed partial class Suburb
{
    /// <summary>
    /// HasGarage matters beyond the house itself: Dress reads it to decide where a car may be
    /// parked.
    /// </summary>
    private static readonly House[] Houses =
    [
        new("house-butter", Butter, Terracotta, Teal, 2) { HasPorch = true, HasShutters = true, HasGarage = true },
        new("house-sky", Sky.Lighter(0.45f), Slate, StopRed, 2) { HasWing = true, IsFenced = true },
        new("house-rose", Pink.Lighter(0.45f), Berry.Mix(Slate, 0.6f), Navy, 1) { HasPorch = true, IsFenced = true, HasGarage = true },
        new("house-mint", Mint, Charcoal.Lighter(0.15f), Coral, 2) { IsHipped = true, HasShutters = true, HasPorch = true },
        new("house-cream", Cream, StopRed.Darker(0.1f), Blue, 1) { HasWing = true, HasGarage = true },
        new("house-brick", Brick.Lighter(0.12f), Slate.Mix(Navy, 0.3f), GoGreen, 2) { HasWing = true, HasGarage = true, IsHipped = true },
        new("house-peach", Peach, Teal.Darker(0.2f), Berry, 1) { HasShutters = true, IsFenced = true },
        new("house-lilac", Lilac.Lighter(0.3f), Navy.Lighter(0.15f), BusYellow, 2) { HasPorch = true, HasGarage = true, IsFenced = true },
        new("house-white", White, Terracotta.Darker(0.1f), Pine, 2) { HasWing = true, HasShutters = true },
    ];

    public override void Dress(Layout town)
    {
        Park(town);
        PlayingField(town);
        // Stands beyond the far end of the yard, turned back towards its gate. The name must match
        // a frontage.
        town.TryBuild(Sheds.Warehouse("bus-depot", "BUS DEPOT", 3, Cream, Orange),
            town["DepotYard"].Gate.At(0, Plot.YardDepth + 3.6f, 180));
        // Maps each garden prop back to its house, because LineWith returns only the props it
        // placed and their sites.
        var lots = Houses.ToDictionary(house => house.InGarden());
        foreach (var lot in town.LineWith(Area, [.. lots.Keys], 0.3f))
        {
            if (lots[lot.Prop].HasGarage && town.Chance(0.6f))
                town.Put(town.AnyOf(ParkedCars.All), lot.Site.At(7.8f, -3.6f, town.AnyOf(0, 180)));
            // The tree goes on the side away from the car, behind the front of the lot, with
            // random depth, turn and size.
            if (town.Chance(0.6f))
                town.Put(town.AnyOf(Trees.Garden), lot.Site.At(-8.6f, town.Between(-17, -8), town.Between(0, 360)),
                    town.Between(0.8f, 1.1f));
        }
        town.LineVerges(Area, 1.4f, 42, Furniture.Lamp);
        town.PlantAvenues(Area, 21, Trees.Oak, Trees.Linden, Trees.Cherry, Trees.Linden, Trees.Maple);
        town.LineVerges(Area, 3.6f, 31, Trees.Flowers, Furniture.Hydrant, Trees.Flowers);
        town.AddGrain(Area, Grain.Tufts);
        town.Sow(Area.Inside(Areas.Box(-565, 0, 0, 570)), 24, Trees.Garden);
        // A second, denser sowing near the streets adds low plants among what already stands.
        town.Sow(Area.Inside(town.Streets.Corridor.Grown(14)), 13, Trees.Bush, Trees.Flowers);
    }

    private static void Park(Layout town)
    {
        var (pond, park) = (new Site(-280, 135), Areas.Box(-325, 93.5f, -215, 180));
        // Two discs whose centres are about 22.4 apart, less than their radii of 15 and 11
        // together, so they overlap; the fillet smooths the notches where they meet.
        var water = Areas.Sum(Areas.Disc(pond[-10, 0], 15), Areas.Disc(pond[12, 4], 11)).Filleted(12);
        // A ring 3 wide around the pond, plus a path of the same width that ends at -22, inside
        // the ring's outer edge at -24, so the two join.
        var walk = Areas.Sum(water.Grown(9).Minus(water.Grown(6)), pond.Box(-11.5f, -42, -8.5f, -22));
        town.Cover(walk, Sand);
        town.Cover(water.Grown(1), Stone);
        town.Cover(water, Water, 0.5f);
        foreach (var site in water.Grown(0.8f).Edges().First().Every(2.8f))
            town.Put(Trees.Rock, site.Turned(town.Between(60, 120)), town.Between(0.8f, 1.15f));
        town.Claim(Areas.Sum(walk, water.Grown(1)));
        foreach (var point in town.Spots(water.Grown(-3), 9))
            town.Put(Leisure.Duck, new Site(point.X, point.Y, town.Between(0, 360)));
        // 10.5 from the water is 1.5 outside the walk, whose outer edge is at 9.
        foreach (var site in water.Grown(10.5f).Edges().First().Every(26))
            town.TryBuild(Furniture.Bench, site.Turned(90));
        Playground(town, new Site(-232, 112, 180));
        town.Sow(park, 17, Trees.Cherry, Trees.Oak, Trees.Maple, Trees.Bush, Trees.Bush);
        town.Sow(park, 7, Trees.Flowers);
        // Claimed after planting, since Sow needs the ground free.
        town.Claim(park);
    }

    private static void PlayingField(Layout town)
    {
        var pitch = new Site(-290, 462, 90);
        var turf = pitch.Box(-14, -26, 14, 26);
        town.Cover(turf.Grown(2), Leaf.Mix(Grass, 0.5f));
        town.Cover(Areas.Sum(turf.Minus(turf.Grown(-0.3f)), pitch.Box(-14, -0.15f, 14, 0.15f)), White);
        town.Put(Leisure.Goal, pitch.At(0, -26));
        town.Put(Leisure.Goal, pitch.At(0, 26, 180));
        // The claim reaches 2 beyond the mown grass, to keep trees and lots off its edge.
        town.Claim(turf.Grown(4));
        Playground(town, new Site(-332, 424, 180));
        foreach (var site in new Course([new(-330, 379), new(-250, 379)]).Every(10))
            town.Put(Furniture.Planter, site);
        // The view of the school across its loop stays open.
        town.Claim(Areas.Sum(Areas.Box(-335, 374, -245, 386), Areas.Box(-325, 380, -255, 395), Areas.Box(-330, 400, -250, 411)));
    }

    /// <summary>
    /// Puts everything without testing for room, so the caller must choose free ground. The claim
    /// covers the sand, 18 by 13 about the site.
    /// </summary>
    private static void Playground(Layout town, Site site)
    {
        var sand = site.Box(-9, -6, 9, 7).Rounded(4);
        town.Cover(sand, Straw.Lighter(0.3f));
        town.Put(Leisure.Swings, site.At(4, 0));
        town.Put(Leisure.Slide, site.At(-4, -1));
        town.Claim(sand);
    }
}
