using MorningRoute.Game;

namespace MorningRoute.Workshop.Check;

/// <summary>
/// Wherever the town's traffic may put the player's vehicle back on the road, the longest vehicle stands clear of all that is solid,
/// also a little askew, with its own length of clear way before its nose.
/// </summary>
public sealed class ResetPlacesRule : IContentRule
{
    private const string Town = "Town/Town", Traffic = "Driving/Traffic", BusFolder = "resources/Bus/";

    /// <summary>Room kept on every side, in metres.</summary>
    private const float Margin = 0.5f;

    /// <summary>How far a vehicle's heading may stray from the road as it crosses a point, in degrees.</summary>
    private const float Askew = 10;

    /// <summary>Kerbs and the lowest verges stay below the space that is kept, in metres.</summary>
    private const float Lift = 0.25f;

    private static readonly LayerMask Solid = new(~(1 << Layers.Ground | 1 << Layers.IgnoreRaycast));

    public IEnumerable<string> Problems(LoadedContent content)
    {
        var hulls = content.Trees.Where(tree => tree.Key.StartsWith(BusFolder, StringComparison.Ordinal))
            .Select(vehicle => vehicle.Value.Find(VehicleMarks.ParkCube)?.Get<BoxCollider>()).OfType<BoxCollider>().ToList();
        if (hulls.Count == 0)
            return [$"{BusFolder}: no vehicle has a {VehicleMarks.ParkCube}, so nothing shows how much room a vehicle put back needs"];

        var town = Resources.Load<Template>(Town).Instantiate();
        var traffic = Resources.Load<Template>(Traffic).Instantiate().Require<EasyTrafficSystem>();
        try
        {
            traffic.CreatPoints();
            var longest = hulls.Aggregate(
                Vector3.Zero, (size, hull) => Vector3.Max(size, hull.Size with { Y = hull.Centre.Y + hull.Size.Y / 2 }));
            var points = traffic.Owner.GetAllInChildren<CreatCarTrigger>();
            if (points.Count == 0)
                return [$"{traffic.Owner.Source}: the traffic lays no points, so nothing can put a vehicle back on the road"];
            return [.. points.SelectMany(point => Problems(point, longest)).Select(problem => $"{traffic.Owner.Source}: {problem}")];
        }
        finally
        {
            town.DestroyNow();
            traffic.Owner.DestroyNow();
        }
    }

    /// <param name="vehicle">The longest vehicle's width, the height of its top and its length, in metres.</param>
    public static IEnumerable<string> Problems(CreatCarTrigger spawn, Vector3 vehicle)
    {
        var point = spawn.Transform;
        var lane = spawn.target is { } next ? $" of {next.Path.Owner.Name}" : "";
        var place = $"the point{lane} at ({point.Position.X:0.#}, {point.Position.Z:0.#}), facing {point.Euler.Y:0}°";
        var height = vehicle.Y - Lift;
        foreach (var turn in (float[])[0, -Askew, Askew])
        {
            var heading = point.Rotation * Rotations.Euler(0, turn, 0);
            var size = new Vector3(vehicle.X + 2 * Margin, height, vehicle.Z + 2 * Margin);
            if (Cast.Box(Middle(point, heading, 0, height), size, heading, Solid) is { } met)
                yield return $"{place}: the longest vehicle, turned {turn:0}°, meets {Name(met)}";
        }

        // One that drove against the lane is put back facing the other way.
        var ahead = new Vector3(vehicle.X + 2 * Margin, height, vehicle.Z);
        foreach (var way in (float[])[1, -1])
        {
            var end = way > 0 ? "nose" : "tail";
            if (Cast.Box(Middle(point, point.Rotation, way * (vehicle.Z + Margin), height), ahead, point.Rotation, Solid) is { } blocking)
                yield return $"{place}: {Name(blocking)} stands within a vehicle's length of the longest one's {end}";
        }
    }

    private static string Name(Collider collider) => $"{collider.Owner.Name} ({collider.Owner.Source})";

    private static Vector3 Middle(Transform point, Quaternion heading, float ahead, float height) =>
        point.Position + Vectors.Up * (Lift + height / 2) + Vector3.UnitZ.Rotated(heading) * ahead;
}
