using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

/// <summary>The ways of lining a street that the districts share.</summary>
public static class Streetscape
{
    /// <summary>Lines that run so far from the middle of the district's streets, on both sides, each with its road on the left.</summary>
    public static IEnumerable<Course> Beside(this Layout town, Geometry area, float distance, bool toCorners = false) => town.Network.Stretches
        .Select(stretch => toCorners ? stretch.Middle : stretch.Open)
        .SelectMany(course => new[] { course, course.Reversed() })
        .SelectMany(course => course.Shifted(distance).Within(area));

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
        foreach (var kerb in town.Beside(area, Road.LaneWidth).SelectMany(side => side.Every(70)).Where(_ => town.Chance(share)))
        {
            var room = kerb.Box(0.6f, -13, 3.6f, 13);
            if (!town.IsFree(room) || town.Streets.Carriageway.DistanceTo(kerb[0, 12]) + town.Streets.Carriageway.DistanceTo(kerb[0, -12]) > 0.2f)
                continue;
            town.Streets.AddAsphalt(Areas.Through(kerb[-0.5f, -12.5f], kerb[3, -9.5f], kerb[3, 9.5f], kerb[-0.5f, 12.5f]));
            town.Claim(room);
            foreach (var slot in Enumerable.Range(-1, 3).Where(_ => town.Chance(0.8f)))
                town.Put(town.AnyOf(ParkedCars.All), kerb.At(1.8f, slot * 6), height: town.Relief.At(kerb.Point));
        }
    }

    /// <summary>Signs at the junctions and covers in the lanes.</summary>
    public static void Signpost(this Layout town)
    {
        foreach (var mouth in Markings.Mouths(town))
        {
            if (Markings.HasCrossing(town, mouth.Point))
                town.TryPut(Furniture.CrossingSign, mouth.At(-Road.LaneWidth - 1.6f, 4.4f));
            if (town.Chance(0.25f))
                town.TryPut(Furniture.SpeedSign, mouth.At(Road.LaneWidth + 2, 16, 180));
        }
        foreach (var site in town.Lanes.Streets.SelectMany(lane => lane.Course.Every(110)).Where(site => town.Relief.At(site.Point) == 0))
            town.Put(Furniture.Manhole, site.At(town.Between(-1, 1), town.Between(-9, 9)), height: 0);
    }
}
