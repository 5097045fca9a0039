namespace MorningRoute.Platform.Physics;

/// <summary>
/// Asks what lies along a line or inside a box. A cast skips zones unless asked, never meets a shape that it starts in, and without a
/// mask sees every layer but "Ignore Raycast".
/// </summary>
public static class Cast
{
    /// <summary>Longer than any scene, and short enough to keep the arithmetic finite.</summary>
    private const float Endless = 1e5f;

    private static readonly LayerMask Usual = new(~(1 << Layers.IgnoreRaycast));
    private static readonly List<Presence> Near = [];

    public static bool Ray(Vector3 origin, Vector3 direction, float length, out RayHit hit, LayerMask? mask = null, bool zones = false) =>
        First(origin, 0, direction, length, Among.All, mask ?? Usual, zones, out hit);

    public static bool Line(Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool zones = false) =>
        Ray(from, to - from, Vector3.Distance(from, to), out hit, mask, zones);

    /// <summary>A ray with a thickness. The distance of the hit is how far the sphere's centre can go.</summary>
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, float length, out RayHit hit, LayerMask? mask = null) =>
        First(origin, radius, direction, length, Among.All, mask ?? Usual, zones: false, out hit);

    /// <summary>The first collider found that overlaps an upright or turned box, or null. Zones count only if asked.</summary>
    public static Collider? Box(Vector3 centre, Vector3 size, Quaternion rotation, LayerMask? mask = null, bool zones = false)
    {
        var box = new Solid(new RoundedBox(Vector3.Abs(size) / 2, 0), centre, rotation);
        Near.Clear();
        PhysicsWorld.Current.Colliders.Refresh();
        PhysicsWorld.Current.Colliders.Find(box.Bounds, Among.All, Near);
        return Near.Find(presence => Counts(presence.Collider, mask ?? Usual, zones) && presence.Collider.Overlaps(box))?.Collider;
    }

    /// <summary>One hit for every collider on the ray, the nearest first.</summary>
    public static List<RayHit> All(Vector3 origin, Vector3 direction, float length, LayerMask? mask = null, bool zones = false)
    {
        List<RayHit> hits = [];
        foreach (var presence in Along(origin, 0, ref direction, ref length, Among.All))
        {
            var distance = length;
            if (Counts(presence.Collider, mask ?? Usual, zones) && presence.Collider.Meets(origin, direction, ref distance, out var normal))
                hits.Add(new RayHit(presence.Collider, origin + direction * distance, normal, distance));
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>A ray that sees scenery only, as a wheel does.</summary>
    internal static bool Scenery(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        First(origin, 0, direction, length, Among.Scenery, Usual, zones: false, out hit);

    private static bool First(
        Vector3 origin, float radius, Vector3 direction, float length, Among among, LayerMask mask, bool zones, out RayHit hit)
    {
        hit = default;
        foreach (var presence in Along(origin, radius, ref direction, ref length, among))
        {
            var collider = presence.Collider;
            if (!Counts(collider, mask, zones))
                continue;
            var met = radius > 0
                ? collider.Stops(Solid.Ball(origin, radius), direction, ref length, out var normal)
                : collider.Meets(origin, direction, ref length, out normal);
            if (met)
                hit = new RayHit(collider, origin + direction * length - normal * radius, normal, length);
        }

        return hit.Collider is not null;
    }

    private static List<Presence> Along(Vector3 origin, float radius, ref Vector3 direction, ref float length, Among among)
    {
        Near.Clear();
        if (!(direction.LengthSquared() > 0 && length > 0))
            return Near;

        (direction, length) = (Vector3.Normalize(direction), Math.Min(length, Endless));
        var line = Bounds.Empty.Including(origin).Including(origin + direction * length);
        PhysicsWorld.Current.Colliders.Refresh();
        PhysicsWorld.Current.Colliders.Find(new Bounds(line.Min - new Vector3(radius), line.Max + new Vector3(radius)), among, Near);
        return Near;
    }

    private static bool Counts(Collider collider, LayerMask mask, bool zones) =>
        (zones || !collider.IsZone) && mask.Contains(collider.Owner.Layer);
}
