using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

/// <summary>The ways of lining a street that the districts share.</summary>
public static class Streetscape
{
    /// <summary>Lines that run so far from the middle of the district's streets, on both sides, each with its road on the left.</summary>
    public static IEnumerable<Course> Beside(this Layout town, Geometry area, float distance, bool toCorners = false) =>
        from stretch in town.Network.Stretches
        let middle = toCorners ? stretch.Middle : stretch.Open
        from course in new[] { middle, middle.Reversed() }
        from line in course.Shifted(distance + stretch.Road.HalfWidth - Road.LaneWidth).Within(area)
        select line;

    /// <summary>Fills the street fronts with buildings, each as close after the last as it fits.</summary>
    public static List<Placement> LineWith(this Layout town, Geometry area, IReadOnlyList<Prop> buildings, float gap)
    {
        var (first, next) = (town.Placements.Count, town.Deck(buildings));
        foreach (var front in town.Beside(area, Road.Boundary + 0.05f, toCorners: true))
        {
            var building = next();
            for (var along = 0f; along < front.Length - 8;)
            {
                var fitted = new[] { building, buildings.MinBy(other => other.Width)! }.FirstOrDefault(candidate =>
                    Enumerable.Range(0, 3).Any(back => town.TryBuild(candidate, front.At(along + candidate.Width / 2).At(back, 0, -90))));
                along += fitted is null ? 0.5f : fitted.Width + gap;
                building = fitted is null ? building : next();
            }
        }
        return town.Placements[first..];
    }

    /// <summary>Stands props along the verges, facing the road, taking the given ones in turn.</summary>
    public static void LineVerges(this Layout town, Geometry area, float fromKerb, float gap, params IReadOnlyList<Prop> props)
    {
        foreach (var verge in town.Beside(area, Road.LaneWidth + fromKerb))
        {
            foreach (var (turn, site) in verge.Every(gap).Index())
                town.TryPut(props[turn % props.Count], site.Turned(-90));
        }
    }

    /// <summary>Plants each side of a street with one kind of tree.</summary>
    public static void PlantAvenues(this Layout town, Geometry area, float gap, params IReadOnlyList<Prop> trees)
    {
        var next = town.Deck(trees);
        foreach (var verge in town.Beside(area, Road.LaneWidth + 3.4f))
        {
            var tree = next();
            foreach (var site in verge.Every(gap))
                town.TryPut(tree, site.Turned(town.Between(0, 360)), town.Between(0.85f, 1.05f));
        }
    }

    /// <summary>Cuts bays into the verges and parks cars in them, clear of the lanes.</summary>
    public static void ParkCars(this Layout town, Geometry area, float share)
    {
        var next = town.Deck(ParkedCars.All);
        foreach (var kerb in town.Beside(area, Road.LaneWidth).SelectMany(side => side.Every(70)).Where(_ => town.Chance(share)))
        {
            var room = kerb.Box(0.6f, -13, 3.6f, 13);
            if (!town.IsFree(room) || town.FromKerb(kerb, 12) > 0.1f)
                continue;
            town.Streets.AddAsphalt(Areas.Through(kerb[-0.5f, -12.5f], kerb[3, -9.5f], kerb[3, 9.5f], kerb[-0.5f, 12.5f]));
            town.Claim(room);
            foreach (var slot in Enumerable.Range(-1, 3).Where(_ => town.Chance(0.8f)))
                town.Put(next(), kerb.At(1.8f, slot * 6), height: town.Relief.At(kerb.Point));
        }
    }

    /// <summary>
    /// Gives level streets their grain: slabs in the footpaths, drains, covers and patches in the lanes, and something in the verges.
    /// </summary>
    public static void AddGrain(this Layout town, Geometry area, Prop inVerges)
    {
        var yards = Areas.Sum(town.Plots.Where(plot => plot.Use == Use.Yard).Select(plot => plot.Asphalt));
        IEnumerable<Site> Spots(float distance, float gap) => town.Beside(area, distance).SelectMany(line => line.Every(gap))
            .Where(site => town.Relief.At(site.Point) == 0 && town.Plan.Water.DistanceTo(site.Point) > 4)
            .Where(site => yards.DistanceTo(site.Point) > 4 && town.FromKerb(site, 3) > distance - Road.LaneWidth - 0.2f);
        foreach (var site in Spots(Road.Boundary - Road.FootpathWidth / 2, Grain.PavingLength + 0.5f))
            town.Put(Grain.Paving, site.Turned(town.AnyOf(0, 180)));
        foreach (var site in Spots(Road.LaneWidth + 2.7f, 9))
            town.TryPut(inVerges, site.Turned(town.AnyOf(0, 180)));
        foreach (var site in Spots(Road.LaneWidth - 0.4f, 45).Where(site => town.IsFree(site.Box(1, -1, 2, 1))))
            town.Put(Grain.Drain, site, height: 0);
        foreach (var site in Spots(Road.LaneWidth / 2, 33).Where(_ => town.Chance(0.6f)))
            town.Put(Grain.Patch, site.Turned(town.AnyOf(0, 180)).At(town.Between(-0.7f, 0.7f), town.Between(-3, 3)), height: 0);
    }

    /// <summary>Puts up the signs at the junctions.</summary>
    public static void Signpost(this Layout town)
    {
        foreach (var mouth in Markings.Mouths(town))
        {
            if (Markings.HasCrossing(town, mouth.Point))
                town.TryPut(Furniture.CrossingSign, mouth.At(-Road.LaneWidth - 1.6f, 4.4f));
            if (town.Chance(0.25f))
                town.TryPut(Furniture.SpeedSign, mouth.At(Road.LaneWidth + 2, 16, 180));
        }
    }

    // How far, on average, the points so far ahead of a site and behind it lie from the carriageway.
    private static float FromKerb(this Layout town, Site site, float reach) =>
        (town.Streets.Carriageway.DistanceTo(site[0, reach]) + town.Streets.Carriageway.DistanceTo(site[0, -reach])) / 2;
}
