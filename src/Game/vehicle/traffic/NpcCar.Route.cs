namespace MorningRoute.Game;

public sealed partial class NpcCar
{
    private const float ReachDistance = 6;

    /// <summary>The most control points that a question about its way looks through.</summary>
    public const int FarthestPoint = 32;

    public SplineControlPoint? target;

    /// <summary>The car's and the target's positions without their heights, as last compared.</summary>
    public Vector3 point1, point2;

    // The target and the points after it, as far as anyone has asked, so that a turn once foreseen is the turn taken.
    private readonly List<SplineControlPoint?> route = [];

    /// <summary>The control point so many after the target; none beyond a dead end.</summary>
    public SplineControlPoint? Ahead(int count)
    {
        if (route.Count == 0 || route[0] != target)
        {
            route.Clear();
            route.Add(target);
        }
        while (route.Count <= count)
            route.Add(route[^1] is { IsLast: true } end ? end.Get<TrafficPointInfo>()?.GetNextTarget() ?? end.Next : route[^1]?.Next);
        return route[count];
    }

    /// <summary>The place so many metres on along its way, or the end of the way where it ends sooner.</summary>
    public Vector3 AlongRoute(float metres)
    {
        var from = Transform.Position;
        for (var i = 0; i < FarthestPoint && Ahead(i) is { } point; i++)
        {
            var leg = point.Position - from;
            if (leg.Length() >= metres)
                return from + leg.Normalised() * metres;
            (from, metres) = (point.Position, metres - leg.Length());
        }
        return from;
    }

    private void PassTarget(SplineControlPoint point)
    {
        (point1, point2) = (Transform.Position.Flat(), point.Position.Flat());
        if (Vector3.Distance(point1, point2) >= ReachDistance)
            return;
        target = Ahead(1);
        route.RemoveAt(0);
    }
}
