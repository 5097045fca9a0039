namespace MorningRoute.Game;

/// <summary>Sits on a parking area, and hitches its trailer to the vehicle that parks there.</summary>
public sealed class ConnectBodyToTruck : Component
{
    public const string HitchName = "Connect";

    [Required]
    public SceneObject body = null!;

    /// <param name="target">The vehicle, or any object of it.</param>
    public void ParkOK(SceneObject target)
    {
        var vehicle = target.Root;
        var hitch = vehicle.Find(HitchName)!.Transform.Position;
        body.GetInChildren<GoodTriger>()?.Carry(hitch - body.Transform.Position);
        body.Transform.Position = hitch;
        body.Require<Joint>().ConnectedBody = vehicle.Get<PhysicsBody>();
        vehicle.Require<PartyBus>().nowConnetBody = body;
        body.Require<PhysicsBody>().IsKinematic = false;
    }
}
