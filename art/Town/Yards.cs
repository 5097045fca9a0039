/*
 * Dresses the yards in two passes. Enclose fences one plot, adds lamps and parked cars, and has
 * Pave paint the floor; Surround later goes round all yards and takes only free ground for its
 * props. Both get the fence line from Sides, and places are measured from the plot's gate, first
 * across and then into the yard.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

/// <summary>The yards. Their floors stay clear for the levels, so their character is in paint and in what stands round them.</summary>
public static class Yards
{
    private const float Side = Plot.YardHalfWidth + 2.2f, Back = Plot.YardDepth + 2.2f;

    public static void Enclose(Layout town, Plot plot)
    {
        var fence = plot.District switch { Farmland => Farm.Fence, Suburb => Farm.Hedgerow, _ => Docks.Railing };
        // The fence must close whatever already stands there, so it is run even over taken ground.
        foreach (var run in Sides(plot, 0))
            town.Run(fence, run, evenIfTaken: true);
        foreach (var across in new[] { -1, 1 })
        {
            town.Put(Furniture.Lamp, plot.Gate.At(across * (Side - 1.2f), Plot.YardDepth / 2, -90 * across));
            town.Put(Furniture.Lamp, plot.Gate.At(across * 5, Back - 1.2f, 180));
            foreach (var slot in Enumerable.Range(0, 3).Where(_ => town.Chance(0.75f)))
            {
                // Cars stand 3, 6.2 and 9.4 from the back, midway between the lines Pave draws at
                // 1.4, 4.6, 7.8 and 11. The step of 3.2 must stay the same in both.
                var site = plot.Gate.At(across * (Plot.YardHalfWidth - 3), Plot.YardDepth - 3 - slot * 3.2f, 90 * across);
                town.Put(town.AnyOf(ParkedCars.All), site, height: town.Relief.At(site.Point));
            }
        }
        Pave(town.Streets, plot);
    }

    /// <summary>Fills what room the districts have left round each yard.</summary>
    public static void Surround(Layout town)
    {
        foreach (var plot in town.Plots.Where(plot => plot.Use == Use.Yard))
        {
            Prop[] props = plot.District switch
            {
                Suburb => [Trees.Cherry, Trees.Linden],
                Centre => [Trees.Linden, Trees.Bush, Trees.Maple, Trees.Bush],
                Harbour => [Docks.Containers[0], Docks.Crates, Docks.Containers[2], Docks.Barrels],
                _ => [Farm.Bale, Farm.Bale, Trees.Apple, Farm.Cow],
            };
            // The turn counts sites, not successes, so a prop that finds no room is skipped and
            // the next site gets the next prop.
            foreach (var (turn, site) in Sides(plot, 4).SelectMany(side => side.Every(8.5f)).Index())
                town.TryBuild(props[turn % props.Length], site);
            // The strings hang just inside the fence, all at the height of the yard's middle, so
            // they stay level where the ground outside slopes.
            foreach (var site in Sides(plot, -0.9f).SelectMany(side => side.Every(Leisure.BuntingSpan)))
                town.Put(Leisure.Bunting, site, height: town.Relief.At(plot.Gate[0, Plot.YardDepth / 2]));
        }
    }

    private static IEnumerable<Course> Sides(Plot plot, float margin)
    {
        var (side, back) = (Side + margin, Back + margin);
        Vector2[] corners = [plot.Gate[-side, 1], plot.Gate[-side, back], plot.Gate[side, back], plot.Gate[side, 1]];
        // Pairing each corner with the next gives three runs, left, back and right, and leaves the
        // gate side open.
        return corners.Zip(corners.Skip(1), (from, to) => new Course([from, to]));
    }

    private static void Pave(Streets streets, Plot plot)
    {
        var gate = plot.Gate;
        var (floor, bays) = plot.District switch
        {
            Suburb => (Asphalt.Mix(Pavement, 0.35f), Asphalt.Mix(Teal, 0.25f)),
            Centre => (Asphalt.Mix(Peach, 0.36f), Asphalt.Mix(Blue, 0.2f)),
            Harbour => (Asphalt.Mix(Silver, 0.36f), Asphalt.Mix(Navy, 0.25f)),
            _ => (Soil.Mix(Stone, 0.55f), Soil.Mix(Asphalt, 0.5f)),
        };
        streets.Inlay(gate.Box(-20, 4, 20, 28), floor);
        // Ten columns by six rows of 4 fill the floor exactly. Each row holds every key twice, so
        // 12 slabs turn lighter, 12 darker and 36 stay plain. Key 0 falls on columns 0 and 5 in
        // the first row and on 1 and 6 in the second, so the tones step sideways.
        var slabs = Enumerable.Range(0, 60).Select(i => gate.At(i % 10 * 4 - 20, i / 10 * 4 + 4).Box(0, 0, 4, 4)).Index()
            .ToLookup(slab => (slab.Index * 3 + slab.Index / 10 * 2) % 5, slab => slab.Item);
        streets.Inlay(Areas.Sum(slabs[0]), floor.Lighter(0.07f));
        streets.Inlay(Areas.Sum(slabs[1]), floor.Darker(0.05f));
        streets.Inlay(gate.Box(-15, 29, 15, 45), bays);
        // The numbers stand at -10, 0 and 10, the middles of three bays 10 wide across the 30
        // painted above.
        streets.Inlay(Areas.Sum(Enumerable.Range(1, 3).Select(bay => gate.At(bay * 10 - 20, 32.5f).Lettered($"{bay}", 2.2f))), Silver);
        int[] hands = [-1, 1];
        var kerbside = hands.SelectMany(hand => Enumerable.Range(0, 12).Select(i => gate.At(hand * 25, Plot.YardDepth - 1.4f - i * 3.2f)));
        streets.Inlay(Areas.Sum(kerbside.Select(site => site.Box(-2.5f, -0.08f, 2.5f, 0.08f))), Silver);
        // The angle changes sign with the hand, so the stripes on the two sides mirror each other.
        var hatching = hands.SelectMany(hand => Enumerable.Range(0, 8).Select(i => gate.At(hand * 17.6f, 30.5f + i * 1.9f, hand * 35)));
        streets.Inlay(Areas.Sum(hatching.Select(site => site.Box(-2.2f, -0.2f, 2.2f, 0.2f))), BusYellow.Mix(Asphalt, 0.2f));
    }
}
