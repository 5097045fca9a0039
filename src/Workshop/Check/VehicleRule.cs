/*
 * Goes through the car keys of the data set, finds the template of each among the loaded trees by
 * its path and passes it to Faults. Faults does not stop at the first shortcoming but yields a
 * message for each test that fails, and it leaves the details of paint and wheels to IsOwn and
 * StandsBetweenAxles.
 */
using MorningRoute.Game;

namespace MorningRoute.Workshop.Check;

/// <summary>Every car of the data set has a template, and the template has all that a level looks for on a vehicle.</summary>
public sealed class VehicleRule : IContentRule
{
    private const string Hull = VehicleMarks.ParkCube, TrafficZone = "CarMainTrigger";

    /// <summary>
    /// A component of a derived type satisfies an entry too, as Faults tests with IsInstanceOfType.
    /// </summary>
    private static readonly Type[] Needed =
    [
        typeof(PhysicsBody), typeof(Chassis), typeof(CarPhysicsController), typeof(VehicleSounds), typeof(PartyBus),
        typeof(CarMachineCtrl), typeof(CarLightsCtrl), typeof(CarShakeSpark), typeof(CameraFit),
    ];

    public IEnumerable<string> Problems(LoadedContent content) =>
        (GameDataExtensions.GetKeysList<CarData>() ?? []).SelectMany(key =>
            content.Trees.TryGetValue($"resources/Bus/{key}.yaml", out var vehicle)
                ? Faults(vehicle, key).Select(fault => LoadedContent.At(vehicle.Transform, fault))
                : [$"resources/Bus/{key}.yaml: the data set has this car, but its template is missing or broken"]);

    internal static IEnumerable<string> Faults(SceneObject vehicle, string key)
    {
        foreach (var missing in Needed.Where(type => !vehicle.Components.Any(type.IsInstanceOfType)))
            yield return $"needs a {missing.Name}";
        // The count covers the whole subtree, so a second part of this name deeper down is a fault
        // even if the first is right.
        if (vehicle.Subtree().Count(part => part.Name == Hull) != 1 || vehicle.Find(Hull)?.Get<ConvexCollider>() is not { IsZone: false })
            yield return $"needs exactly one '{Hull}', a direct child with a solid collider";
        if (vehicle.Find(Hull)?.Get<BusRoadInfo>() is not { list.Length: >= 2, getOffPointList.Length: >= 2 })
            yield return $"its '{Hull}' needs a {nameof(BusRoadInfo)} with a way in and a way out";
        if (!vehicle.Subtree().Any(part => part.Name == TrafficZone && part.Get<Collider>() is { IsZone: true }))
            yield return $"needs a zone '{TrafficZone}'";
        if (!vehicle.GetAllInChildren<Collider>(includeInactive: true).Exists(collider => collider.Owner.Tag == Tags.Player))
            yield return $"needs a collider tagged '{Tags.Player}'";
        if (vehicle.Find(ConnectBodyToTruck.HitchName) is null)
            yield return $"needs a direct child '{ConnectBodyToTruck.HitchName}'";
        // A missing PartyBus does not match here, so it is reported once, by the loop over Needed.
        if (vehicle.Get<PartyBus>() is { } paint && !IsOwn(paint, vehicle, key))
            yield return $"its PartyBus must name '{key}' and two materials of its own model";
        if (vehicle.Get<PhysicsBody>() is { } body && !StandsBetweenAxles(body))
            yield return "needs steered wheels ahead of its centre of mass and fixed ones behind it";
    }

    private static bool IsOwn(PartyBus paint, SceneObject vehicle, string key)
    {
        var drawn = vehicle.GetAllInChildren<MeshRenderer>(includeInactive: true).SelectMany(renderer => renderer.Materials).ToList();
        return paint.CarName == key && paint.body != paint.wheel && drawn.Contains(paint.body) && drawn.Contains(paint.wheel);
    }

    private static bool StandsBetweenAxles(PhysicsBody body)
    {
        var wheels = body.Owner.GetAllInChildren<Wheel>(includeInactive: true);
        // The > binds before the ==, so a wheel must steer exactly when it lies ahead of the
        // centre of mass. With that centre at Z 0.2, a steered wheel at 1.5 and a fixed one at
        // -1.2 pass, and a fixed one at 0.5 fails. The count of 2 demands both kinds, since
        // TrueForAll accepts an empty list.
        return wheels.DistinctBy(wheel => wheel.Steers).Count() == 2
            && wheels.TrueForAll(wheel => wheel.Steers == body.Transform.ToLocal(wheel.Transform.Position).Z > body.CentreOfMass.Z);
    }
}
