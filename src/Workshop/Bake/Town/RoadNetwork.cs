/*
 * Gathers road ends and crossings into junctions, then cuts each road at the junctions it passes
 * and links every stretch to the junctions at its two ends. The junctions must all be known before
 * the first cut, since a road is cut only at those already listed. A junction left with a single
 * stretch is a dead end and makes the constructor throw.
 */
namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Finds where the roads cross or end on one another, and cuts them there into stretches.</summary>
public sealed class RoadNetwork
{
    private const float Snap = 1.5f;

    public RoadNetwork(IReadOnlyList<Road> roads)
    {
        // The filter runs lazily against the growing list, so a point less than 3 m from a
        // junction just added is dropped. Road ends come before crossings and so win over them.
        foreach (var point in MeetingPoints(roads).Where(point => !Junctions.Any(known => Vector2.Distance(known.Point, point) < 2 * Snap)))
            Junctions.Add(new Junction(point));
        foreach (var road in roads)
            Cut(road);
        if (Junctions.Find(junction => junction.Stretches.Count < 2) is { } deadEnd)
            throw new InvalidDataException($"{deadEnd.Stretches[0].Road.Name} has a dead end at {deadEnd.Point}.");
    }

    public List<Junction> Junctions { get; } = [];

    public List<Stretch> Stretches { get; } = [];

    public IEnumerable<Stretch> Streets => Stretches.Where(stretch => !stretch.Road.IsLoop);

    private static IEnumerable<Vector2> MeetingPoints(IReadOnlyList<Road> roads)
    {
        var lines = roads.Select(road => Areas.Line(road.Middle)).ToList();
        // Skipping the first i + 1 lines compares each pair of roads once, and no road with
        // itself.
        var crossings = lines.SelectMany((line, i) => lines.Skip(i + 1).SelectMany(other => line.Intersection(other).Coordinates));
        return roads.SelectMany(road => new[] { road.Middle.Start.Point, road.Middle.End.Point }).Concat(crossings.Select(Areas.ToPoint));
    }

    private void Cut(Road road)
    {
        var stops = Junctions
            .Where(junction => road.Middle.DistanceTo(junction.Point) < Snap)
            .Select(junction => (Junction: junction, Distance: road.Middle.Nearest(junction.Point)))
            .OrderBy(stop => stop.Distance)
            .ToList();
        for (var i = 1; i < stops.Count; i++)
        {
            var middle = road.Middle.Part(stops[i - 1].Distance, stops[i].Distance);
            // Caps the mouth so that 2 m or more stay open: a middle of 10 m gives up at most 4 m
            // at each end.
            var mouth = MathF.Min(Junction.Reach, middle.Length / 2 - 1);
            var open = middle.Part(mouth, middle.Length - mouth);
            var stretch = new Stretch($"{road.ShortName}{i}", road, stops[i - 1].Junction, stops[i].Junction, middle, open);
            Stretches.Add(stretch);
            stretch.From.Stretches.Add(stretch);
            stretch.To.Stretches.Add(stretch);
        }
    }
}
