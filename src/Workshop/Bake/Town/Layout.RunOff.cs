using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Index.Quadtree;

namespace MorningRoute.Workshop.Bake.Town;

// Keeping clear what a vehicle faces when it is put back on the road.
public sealed partial class Layout
{
    /// <summary>From a lane's point to either end of the way kept clear along it: a coach's half length and one length more.</summary>
    private const float RunOffLength = 17;

    /// <summary>Half of a coach's width, with room to spare either side.</summary>
    private const float RunOffHalfWidth = 2;

    private const float RunOffStep = 2;

    private readonly Quadtree<Geometry> runOff = new();

    /// <summary>Whether the area reaches into the way ahead of a lane, where nothing solid may stand.</summary>
    private bool IsRunOff(Geometry area) => runOff.Query(area.EnvelopeInternal).Any(area.Intersects);

    /// <summary>
    /// Marks the ground straight ahead of and behind every point of the lanes on which a vehicle may be put back, where that leaves
    /// the road, as it does on the outside of a bend. Nothing solid stands there, so a vehicle put down facing along its lane, or
    /// against it, faces no post.
    /// </summary>
    private void MarkRunOff()
    {
        var road = PreparedGeometryFactory.Prepare(Streets.Carriageway);
        var ahead = from lane in Lanes.Lanes.Where(lane => lane.Junction is null)
                    from step in Enumerable.Range(0, (int)(lane.Course.Length / RunOffStep) + 1)
                    select lane.Course.At(step * RunOffStep).Box(-RunOffHalfWidth, -RunOffLength, RunOffHalfWidth, RunOffLength);
        foreach (var area in ahead.Where(area => !road.Contains(area)))
            runOff.Insert(area.EnvelopeInternal, area);
    }
}
