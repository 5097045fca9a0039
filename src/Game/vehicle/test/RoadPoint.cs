namespace MorningRoute.Game;

/// <summary>A waypoint of an <see cref="AICar"/>'s route. It removes itself when it starts, so only a disabled one lasts.</summary>
public sealed class RoadPoint : Component
{
    public RoadPoint? next;

    protected override void Start() => Owner.Destroy();

    // The end of one route that touches the start of another joins the two.
    protected override void ZoneEntered(Collider other)
    {
        if (next.Exists() || other.Get<RoadPoint>() is not { } start)
            return;
        next = start.next;
        start.Owner.Destroy();
    }
}
