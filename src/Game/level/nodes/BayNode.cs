namespace MorningRoute.Game;

/// <summary>A step that waits for the vehicle to park in a bay.</summary>
public abstract class BayNode : TargetNode
{
    private SceneObject? vehicle;

    public abstract ParkArea Bay { get; }

    public override SceneObject Marker => Bay.Owner;

    /// <summary>Whether the bay's success has done this step's work already, as a coupling has, wherever the vehicle is now.</summary>
    protected virtual bool IsServedBySuccess => false;

    protected override void Update()
    {
        if (!isActive || !Bay.succeed)
            return;

        // The bay is taken once, with the vehicle still in it; one that has already gone has to park again.
        vehicle = vehicle.OrNull() ?? (IsServedBySuccess ? Rule.userCar.Owner.Find(VehicleMarks.ParkCube) : Bay.Claim());
        if (vehicle.Exists())
            Parked(vehicle);
    }

    /// <summary>Runs every frame from the parking until the step completes.</summary>
    /// <param name="vehicle">The object by which the bay knew the vehicle.</param>
    protected virtual void Parked(SceneObject vehicle) => MissionComplete();
}
