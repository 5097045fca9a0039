namespace MorningRoute.Game;

/// <summary>A car that rolls at a steady speed and turns from waypoint to waypoint.</summary>
public sealed class AICar : Component
{
    private const float Speed = 10, DownForce = 10000, TurnDegreesPerSecond = 100, ReachDistance = 3;

    public RoadPoint? point;

    /// <summary>Its angles before the last turn, and those that it was turning to.</summary>
    public Vector3 oldRotation, saveangle;

    protected override void Update()
    {
        if (!point.Exists())
            return;
        var way = point.Transform.Position - Transform.Position;
        (oldRotation, saveangle) = (Transform.Euler, Vectors.Up * way.Yaw());
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Euler(saveangle), TurnDegreesPerSecond * Clock.Delta);
        if (way.Length() < ReachDistance)
            point = point.next;
    }

    protected override void PhysicsStep()
    {
        var body = Require<PhysicsBody>();
        body.Velocity = Transform.Forward * Speed;
        body.AddForce(-Transform.Up * DownForce);
    }
}
