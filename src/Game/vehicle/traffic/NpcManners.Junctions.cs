namespace MorningRoute.Game;

public sealed partial class NpcManners
{
    /// <summary>How far its nose stays from a junction's mouth, which keeps the pedestrian crossing free.</summary>
    private const float StopLine = 4.5f;

    /// <summary>It gives way if the player will be within this many metres of the junction's centre in this many seconds.</summary>
    private const float JunctionRadius = 16, Foresight = 5;

    // The way through the junction that it queues for or is on, and whether it is past the point of stopping for it.
    private TrafficLane? way;
    private bool isCommitted;

    /// <summary>The degrees by which it will turn at the junction ahead, to the right if positive.</summary>
    public float Turn => way is { Path: var path } ? Scalar.DeltaAngle(path.TangentAt(0).Yaw(), path.TangentAt(1).Yaw()) : 0;

    protected override void Disabled() => Approach(null);

    private void Approach(TrafficLane? crossing)
    {
        if (crossing != way)
        {
            way?.Junction!.Leave(this, way);
            (way, isCommitted) = (crossing, false);
            way?.Junction!.Join(this, way);
        }
        if (way?.Junction is not { } junction || isCommitted)
            return;

        var toLine = Vector3.Dot(way.Path.First.Position - Transform.Position, Transform.Forward) - HalfLength - StopLine;
        if (!junction.IsTurnOf(this, way) || IsPlayerComing(junction.Centre))
            room = MathF.Min(room, MathF.Max(toLine, 0));
        else
            isCommitted = SpeedToSlowFrom(toLine, 0) <= car.nowSpeed;
    }

    private bool IsPlayerComing(Vector3 centre)
    {
        if (Player is not { } player || player.Velocity.Length() < 1.5f)
            return false;
        var toPlayer = player.Position - Transform.Position;
        if (Vector3.Dot(toPlayer, Transform.Forward) < 0)
            return false;
        var seconds = Vector3.Dot(centre - player.Position, player.Velocity) / player.Velocity.LengthSquared();
        return Vector3.Distance(player.Position + player.Velocity * Math.Clamp(seconds, 0, Foresight), centre) < JunctionRadius;
    }
}
