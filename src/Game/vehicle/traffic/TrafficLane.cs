namespace MorningRoute.Game;

/// <summary>What the path beside it is to a driver: where it leads, and whether it runs through a junction.</summary>
public sealed class TrafficLane : Component
{
    /// <summary>Only the player drives here, as round a school's loop.</summary>
    public bool noTraffic;

    public SplinePath Path => field ??= Require<SplinePath>();

    public IReadOnlyList<TrafficLane> Next { get; private set; } = [];

    public TrafficJunction? Junction { get; internal set; }

    internal void LeadTo(List<TrafficLane> next)
    {
        Next = next;
        Path.Last.Owner.Add<TrafficPointInfo>().nextSegments =
            [.. next.Where(lane => noTraffic || !lane.noTraffic).Select(lane => lane.Path.First)];
    }
}
