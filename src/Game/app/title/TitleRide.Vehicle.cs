namespace MorningRoute.Game;

// The vehicle of the title's ride: the one the player drives now, as the garage shows it, so in its paint and on its wheels.
public sealed partial class TitleRide
{
    private static readonly string[] WheelNames = ["WheelFL", "WheelFR", "WheelRL", "WheelRR"];

    private Transform[] wheels = [];

    /// <summary>In metres, between the axles.</summary>
    private float wheelbase;

    private void BringPlayersVehicle()
    {
        var record = GameDataExtensions.TryGetCustom<CarData>(Main.Sington().GetUserData().nowcar)!;
        var vehicle = Resources.Load<Template>("ShowBus/" + record.toshow).Instantiate(bus.Owner);

        // The showroom enlarges the smaller vehicles; the town shows each at its own size.
        (vehicle.Transform.LocalPosition, vehicle.Transform.LocalRotation, vehicle.Transform.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        driver.Instantiate(Named(vehicle, "DriverSeat"));

        wheels = [.. WheelNames.Select(name => Named(vehicle, name).Transform)];
        wheelbase = wheels[0].LocalPosition.Z - wheels[2].LocalPosition.Z;
    }

    private static SceneObject Named(SceneObject vehicle, string name) => vehicle.Subtree().First(part => part.Name == name);
}
