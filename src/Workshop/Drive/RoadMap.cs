/*
 * Samples the lanes into numbered nodes, where one number indexes both the stances and the lists
 * of successors, so the two must grow together. The constructor builds everything once; afterwards
 * callers pick nodes with Near, price the ways on and off them, and hand those prices to Route,
 * which searches along the direction of travel only.
 */
using MorningRoute.Game;

namespace MorningRoute.Workshop.Drive;

/// <summary>The town as a driver knows it: its lanes as a graph of closely spaced stances, and the gates of its yards.</summary>
public sealed class RoadMap
{
    private const float YardHalfWidth = 30, YardDepth = 55;

    private readonly List<Stance> stances = [];
    private readonly List<int[]> next = [];
    private readonly Stance[] gates;

    public RoadMap(LaneNetwork network)
    {
        Dictionary<TrafficLane, (int First, int Last)> spans = [];
        foreach (var lane in network.Lanes)
        {
            // A lane of 4 m gets 3 nodes, at 0, 1/3 and 2/3 of its path; its very end gets none.
            // Even a lane without length keeps one, so its span is valid.
            var count = Math.Max((int)MathF.Ceiling(lane.Path.Length / Leg.Spacing), 1);
            spans[lane] = (stances.Count, stances.Count + count - 1);
            for (var i = 0; i < count; i++)
            {
                stances.Add(Stance.Facing(lane.Path.WorldPointAt((float)i / count), lane.Path.TangentAt((float)i / count)));
                // The count is already one up, so it names the node after this one. For a lane's
                // last node that is wrong until the loop below replaces it.
                next.Add([stances.Count]);
            }
        }
        // Needs a second pass, since a lane may lead to one that is listed later. A lane without
        // successors becomes a dead end.
        foreach (var lane in network.Lanes)
            next[spans[lane].Last] = [.. lane.Next.Select(successor => spans[successor].First)];

        gates =
        [
            .. NamedValues.Shared.Where(place => place.Key.EndsWith("YardGate", StringComparison.Ordinal))
                .Select(place => FieldReader.Detached.Read<Pose>(place.Value))
                .Select(gate => Stance.Facing(gate.Position, Vectors.Forward.Rotated(gate.Rotation))),
        ];
    }

    public Stance this[int node] => stances[node];

    public IEnumerable<int> Near(Vector3 point, float reach) =>
        Enumerable.Range(0, stances.Count).Where(node => stances[node].DistanceTo(point) < reach);

    /// <summary>The gate, facing in, of the yard that a point lies in.</summary>
    public Stance? GateOf(Vector3 point) => gates.Cast<Stance?>().FirstOrDefault(gate =>
        Vector3.Dot(point - gate!.Value.Position, gate.Value.Forward) is > 0 and < YardDepth
        && MathF.Abs(Vector3.Dot(point - gate.Value.Position, gate.Value.Right)) < YardHalfWidth);

    /// <summary>The cheapest chain of nodes, given what it costs to join at each entry and to leave at each exit.</summary>
    public List<int>? Route(Dictionary<int, float> entries, Dictionary<int, float> exits)
    {
        const int Nowhere = -1;
        Dictionary<int, int> cameFrom = [];
        // Leaving is queued as a step to Nowhere at its full cost, so an exit reached at 5 that
        // costs 10 loses to one at 7 that costs 6.
        var open = new PriorityQueue<(int Node, int From), float>(entries.Select(entry => ((entry.Key, Nowhere), entry.Value)));
        while (open.TryDequeue(out var step, out var cost))
        {
            if (step.Node == Nowhere)
            {
                List<int> chain = [];
                for (var node = step.From; node != Nowhere; node = cameFrom[node])
                    chain.Add(node);
                chain.Reverse();
                return chain;
            }
            // The first time a node comes off the queue is the cheapest, so later arrivals are
            // dropped.
            if (!cameFrom.TryAdd(step.Node, step.From))
                continue;

            if (exits.TryGetValue(step.Node, out var leaving))
                open.Enqueue((Nowhere, step.Node), cost + leaving);
            foreach (var successor in next[step.Node])
                open.Enqueue((successor, step.Node), cost + stances[step.Node].DistanceTo(stances[successor].Position));
        }
        return null;
    }
}
