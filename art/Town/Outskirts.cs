/*
 * Closes off the map once the districts stand. The hedge is forced through, while trees, copses
 * and boats are scattered over wide areas.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

/// <summary>The edge of the town: a hedge where driving ends, woods behind it, and what lies out at sea.</summary>
public static class Outskirts
{
    public static void Dress(Layout town)
    {
        const float Edge = TownPlan.Limit - 1;
        // Four corners give three runs, west, north and east; the shore closes the south.
        Vector2[] corners = [new(-Edge, Plan.Shore + 1), new(-Edge, Edge), new(Edge, Edge), new(Edge, Plan.Shore + 1)];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            town.Run(Farm.Hedgerow, new Course([from, to]), evenIfTaken: true);
        town.Sow(Areas.Box(-628, Plan.Shore, 628, 628).Minus(Areas.Box(-562, -600, 572, 566)), 20, Trees.Wild);

        var hills = Areas.Box(-1000, -800, 1000, 1000).Minus(Areas.Box(-675, -900, 675, 675));
        foreach (var point in town.Spots(hills, 40).Where(point => MathF.Sin(point.X / 90) * MathF.Sin(point.Y / 70) > -0.15f))
        {
            // The wave pattern above leaves clearings, and this test keeps copses off ground at 2
            // or lower and at 95 or higher.
            if (Backdrop.HeightAt(town.Plan, point) is var height and > 2 and < 95)
                town.Put(Trees.Copse, new Site(point.X, point.Y, town.Between(0, 360)), town.Between(0.8f, 1.2f), height);
        }
        // Small[^1] is the yacht only while it stays last in Boats.Small.
        foreach (var point in town.Spots(Areas.Box(-600, -760, 600, -520), 135))
            town.Put(town.Chance(0.7f) ? Boats.Small[^1] : Boats.Buoy, new Site(point.X, point.Y, town.Between(40, 140)), 1.3f,
                TownPlan.WaterLevel);
    }
}
