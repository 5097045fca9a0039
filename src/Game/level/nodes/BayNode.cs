namespace MorningRoute.Game;

/// <summary>A step that waits for the vehicle to park in a bay.</summary>
public abstract class BayNode : TargetNode
{
    public abstract ParkArea Bay { get; }

    public override SceneObject Marker => Bay.Owner;

    protected override void Update()
    {
        if (isActive && Bay.succeed)
            Parked();
    }

    /// <summary>Runs every frame from the parking until the step completes.</summary>
    protected virtual void Parked() => MissionComplete();
}
