/*
 * Waking turns each record of the file into a child with a path and a lane, then links the lanes
 * by name. Points are laid only at the start, because the traffic searches its children for
 * finished paths.
 */
namespace MorningRoute.Game;

/// <summary>
/// Builds the town's one-way lanes, with their junction records, as its children, and has the traffic lay its points
/// on them.
/// </summary>
public sealed class LaneNetwork : Component
{
    [Required] public TextFile file = null!;

    private readonly OrderedDictionary<string, TrafficLane> lanes = [];

    public IReadOnlyCollection<TrafficLane> Lanes => lanes.Values;

    public TrafficLane this[string name] => lanes[name];

    protected override void Wake()
    {
        var records = LaneRecord.ReadAll(file);
        // Lanes that name the same junction share one object; OfType drops the records that name
        // none.
        var junctions = records.Select(record => record.Junction).OfType<string>().Distinct()
            .ToDictionary(name => name, _ => new TrafficJunction());
        foreach (var record in records)
        {
            var holder = Owner.AddChild(record.Name);
            holder.Add<SplinePath>(path => path.Points = record.Positions());
            var lane = lanes[record.Name] = holder.Add<TrafficLane>();
            lane.noTraffic = record.NoTraffic;
            if (record.Junction is { } junction)
                junctions[junction].Add(lane);
        }

        // Linking needs a second pass, since a lane may lead to one listed after it.
        foreach (var record in records)
            lanes[record.Name].LeadTo([.. record.Next.Select(name => lanes[name])]);
    }

    protected override void Start() => Owner.GetInParents<EasyTrafficSystem>()?.CreatPoints();
}
