namespace MorningRoute.Game;

/// <summary>
/// Decides who may cross a junction. A car waits only for those that came before it and whose way crosses its own, so waiting
/// never forms a circle.
/// </summary>
public sealed class TrafficJunction
{
    /// <summary>Ways that come nearer to each other than this have no room for two cars.</summary>
    private const float Clearance = 3.6f;

    private readonly List<TrafficLane> ways = [];
    private readonly List<(NpcManners Driver, TrafficLane Way)> queue = [];

    public Vector3 Centre { get; private set; }

    public void Add(TrafficLane way)
    {
        ways.Add(way);
        way.Junction = this;
        Centre = Vector3.Lerp(Centre, (way.Path.First.Position + way.Path.Last.Position) / 2, 1f / ways.Count);
    }

    public void Join(NpcManners driver, TrafficLane way) => queue.Add((driver, way));

    public void Leave(NpcManners driver, TrafficLane way) => queue.Remove((driver, way));

    public bool IsTurnOf(NpcManners driver, TrafficLane way)
    {
        for (var i = 0; i < queue.Count && queue[i].Driver != driver; i++)
        {
            if (Cross(queue[i].Way.Path, way.Path))
                return false;
        }
        return true;
    }

    // Ways from one lane do not count: their cars are in line already.
    private static bool Cross(SplinePath a, SplinePath b)
    {
        if (Vector3.Distance(a.First.Position, b.First.Position) < 1)
            return false;
        for (var along = 0f; along < a.Length + Clearance / 2; along += Clearance / 2)
        {
            var point = a.WorldPointAt(a.FractionAt(along));
            for (var other = 0f; other < b.Length + Clearance / 2; other += Clearance / 2)
            {
                if (Vector3.Distance(point, b.WorldPointAt(b.FractionAt(other))) < Clearance)
                    return true;
            }
        }
        return false;
    }
}
