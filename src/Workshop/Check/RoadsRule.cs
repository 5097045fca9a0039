/*
 * Checks two kinds of road: lane records, read from the file that a lane network names, and the
 * spline roads below a traffic system. Lanes are linked by name, so the overload for records can
 * judge a plain list, while a spline road is judged by its last control point.
 */
using MorningRoute.Game;

namespace MorningRoute.Workshop.Check;

/// <summary>No road leaves a traffic car with nowhere to go, or asks it to jump to the next.</summary>
public sealed class RoadsRule : IContentRule
{
    private const float WidestGap = 0.5f;

    public IEnumerable<string> Problems(LoadedContent content) =>
    [
        .. from network in content.All<LaneNetwork>().DistinctBy(network => network.file)
           from problem in Problems(LaneRecord.ReadAll(network.file))
           select LoadedContent.At(network, problem),
        .. from traffic in content.All<EasyTrafficSystem>()
           from road in traffic.Owner.GetAllInChildren<SplinePath>(includeInactive: true)
           where !road.Closed && EndsNowhere(road)
           select LoadedContent.At(road, "its last control point needs a junction record with a successor"),
    ];

    public static IEnumerable<string> Problems(IReadOnlyList<LaneRecord> lanes)
    {
        var named = lanes.ToLookup(lane => lane.Name);
        foreach (var lane in lanes)
        {
            if (named[lane.Name].Count() > 1)
                yield return $"two lanes are named '{lane.Name}'";
            // An unknown name finds nothing in the lookup, so it counts as no way on. A lane open
            // to traffic needs a successor that is open too; a NoTraffic lane may lead into either
            // kind.
            if (!lane.Next.SelectMany(name => named[name]).Any(next => lane.NoTraffic || !next.NoTraffic))
                yield return $"the lane '{lane.Name}' is a dead end";
            foreach (var name in lane.Next)
            {
                if (!named[name].Any(next => Vector3.Distance(lane.Positions()[^1], next.Positions()[0]) <= WidestGap))
                    yield return $"no lane '{name}' starts where '{lane.Name}' ends";
            }
        }
    }

    /// <summary>
    /// Without any control point the chain gives null, which fails the pattern, so such a road is
    /// reported as well.
    /// </summary>
    private static bool EndsNowhere(SplinePath road) =>
        road.Owner.Children.LastOrDefault(child => child.Get<SplineControlPoint>() is not null)?.Get<TrafficPointInfo>()
            is not { nextSegments.Count: > 0 };
}
