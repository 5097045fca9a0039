using MorningRoute.Game;

namespace MorningRoute.Workshop.Drive;

/// <summary>Plans the way to a goal: out of a yard or lay-by, along the lanes, and into the next.</summary>
public sealed class Navigator(RoadMap map, Rig rig)
{
    // Off the lanes a metre counts as several, so that the way keeps to the road and makes no U-turn on it.
    private const float OffRoadCost = 4, JoiningReach = 32, SharpestJoin = 2.2f;
    private const float OnLane = 1.6f, RunIn = 3, RunOut = 25, ReverseCost = 2;

    /// <returns>Null if there is no way from where the vehicle stands.</returns>
    public List<Leg>? PlanTo(TargetNode goal)
    {
        var start = rig.Stance;
        var end = Stance.Facing(goal.Marker.Transform.Position, goal.Marker.Transform.Forward).Ahead(-rig.AxleOffset);
        if (goal is BayNode && start.DistanceTo(end.Position) < 1 && Vector3.Dot(start.Forward, end.Forward) > 0.99f)
            return [Leg.Straight(start, 0.1f)];

        (var exit, var entrance) = (map.GateOf(start.Position), map.GateOf(end.Position));
        if (exit == entrance && (exit is not null || (goal is BayNode && start.DistanceTo(end.Position) < 12)))
            return Manoeuvre(start, end);

        var leaving = exit is { } gateOut ? Manoeuvre(start, gateOut.Reversed()) : [];
        var onto = exit?.Reversed() ?? start;
        (var road, var arriving) = entrance is { } gateIn ? (Road(onto, gateIn, joinsAtEnd: true), Manoeuvre(gateIn, end))
            : goal is BayNode ? (Road(onto, end.Ahead(-RunIn), joinsAtEnd: true), [Leg.Straight(end.Ahead(-RunIn), RunIn)])
            : (Road(onto, end, joinsAtEnd: false), []);
        return leaving is null || road is null || arriving is null ? null : Leg.Join([.. leaving, .. road, .. arriving]);
    }

    private List<Leg>? Road(Stance from, Stance to, bool joinsAtEnd)
    {
        var entries = OnLaneAt(from) is { Count: > 0 } under ? under : Joins(from, lane => (from, lane));
        var exits = joinsAtEnd
            ? Joins(to, lane => (lane, to))
            : map.Near(to.Position, OnLane).ToDictionary(node => node, node => Leg.Straight(map[node], RunOut));
        return map.Route(Costs(entries), Costs(exits)) is { } chain
            ? [entries[chain[0]], new([.. chain.Select(node => map[node])]), exits[chain[^1]]]
            : null;
    }

    private static Dictionary<int, float> Costs(Dictionary<int, Leg> joins) =>
        joins.ToDictionary(join => join.Key, join => join.Value.Length * OffRoadCost);

    private Dictionary<int, Leg> OnLaneAt(Stance stance) =>
        map.Near(stance.Position, OnLane).Where(node => Vector3.Dot(map[node].Forward, stance.Forward) > 0.9f)
            .ToDictionary(node => node, _ => new Leg([]));

    private Dictionary<int, Leg> Joins(Stance place, Func<Stance, (Stance From, Stance To)> ends) =>
        (from node in map.Near(place.Position, JoiningReach)
         let pair = ends(map[node])
         let leg = Swerve.Between(pair.From, pair.To, rig.TurningRadius).Where(swerve => swerve.Turning < SharpestJoin)
             .Select(swerve => swerve.ToLeg()).FirstOrDefault(rig.Fits)
         where leg is not null
         select (node, leg)).ToDictionary();

    /// <summary>Perhaps back a little, swerve, and then either run straight in or back straight in. Nothing is towed backwards.</summary>
    private List<Leg>? Manoeuvre(Stance start, Stance end)
    {
        float[] backings = rig.IsTowing ? [0] : [0, 5, 10, 15, 20, -4, -8];
        float[] approaches = rig.IsTowing ? [8, 4, 1] : [7, 3, -6, -10, -14, -18, -22];
        return (from backing in backings
                from approach in approaches
                from swerve in Swerve.Between(start.Ahead(-backing), end.Ahead(-approach), rig.TurningRadius)
                orderby swerve.Length + Cost(-backing) + Cost(approach)
                select Leg.Join([Leg.Straight(start, -backing), swerve.ToLeg(), Leg.Straight(swerve.To, approach)]))
            .FirstOrDefault(legs => legs.TrueForAll(rig.Fits));

        // A short approach leaves little room to straighten up, so length is no fault in one.
        static float Cost(float run) => run >= 0 ? run / 2 : 10 - run * ReverseCost / 2;
    }
}
