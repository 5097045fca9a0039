namespace MorningRoute.Workshop.Bake.Town;

/// <summary>
/// A lay-by or yard as it is built. <paramref name="OnRoad"/> is the road's middle, heading so that the plot is on the right.
/// </summary>
public sealed record Plot(string Name, Use Use, District District, Road Road, Site OnRoad)
{
    public const float BayHalfLength = 14f, Taper = 12f;
    public const float YardHalfWidth = 28f, YardDepth = 46f;
    private const float GateHalfWidth = 12f, Straight = 19f;

    /// <summary>The middle of a lay-by, facing the way of travel.</summary>
    public Site Bay => OnRoad.At(Road.HalfWidth + Road.VergeWidth / 2, 0);

    /// <summary>The back of the footpath, facing away from the road.</summary>
    public Site Gate => OnRoad.At(Road.HalfWidth + Road.VergeWidth + Road.FootpathWidth, 0, 90);

    public Geometry Yard => Gate.Box(-YardHalfWidth, 1, YardHalfWidth, YardDepth);

    public Geometry Asphalt => Use == Use.Yard
        ? Areas.Sum(Yard, Gate.Box(-GateHalfWidth, -Road.Boundary, GateHalfWidth, 2), OnRoad.Box(0, -20, Road.HalfWidth, 20)).Filleted(4)
        : Areas.Through(Across(1, 0), Across(1, 1), Across(-1, 1), Across(-1, 0));

    /// <summary>The poses that levels can name. A yard's bays lie along its far side.</summary>
    public IEnumerable<(string Name, Site Site)> Places => Use == Use.Yard
        ?
        [
            ($"{Name}Gate", Gate), (Name, Gate.At(0, 18)), ($"{Name}Forward", Gate.At(-10, YardDepth - 10)),
            ($"{Name}Reverse", Gate.At(10, YardDepth - 10, 180)), ($"{Name}Trailer", Gate.At(0, YardDepth - 6, 180)),
        ]
        : [(Name, Bay)];

    /// <summary>Finds each frontage the nearest straight piece of kerb that is clear of junctions and of the others.</summary>
    public static List<Plot> Survey(TownPlan plan, RoadNetwork network)
    {
        var plots = new List<Plot>();
        foreach (var (district, frontage) in plan.Districts.SelectMany(district => district.Frontages.Select(wish => (district, wish))))
        {
            var stretch = network.Stretches.MinBy(stretch => stretch.Middle.DistanceTo(frontage.Point))!;
            var nearest = stretch.Open.At(stretch.Open.Nearest(frontage.Point));
            var course = Vector2.Dot(frontage.Point - nearest.Point, nearest.Right) > 0 ? stretch.Open : stretch.Open.Reversed();
            var (wanted, reach) = (course.Nearest(frontage.Point), frontage.Reach);
            var found = Enumerable.Range(-40, 81).OrderBy(Math.Abs).Select(shift => wanted + shift)
                .Where(at => at > reach + 4 && at < course.Length - reach - 4)
                .Where(at => Vector2.Dot(course.At(at - Straight).Forward, course.At(at + Straight).Forward) > 0.9995f)
                .Select(at => new Plot(frontage.Name, frontage.Use, district, stretch.Road, course.At(at)))
                .FirstOrDefault(plot => !plots.Exists(plot.Crowds));
            plots.Add(found ?? throw new InvalidDataException($"{stretch.Road.Name} has no room for {frontage.Name}."));
        }
        return plots;
    }

    private bool Crowds(Plot other) =>
        Vector2.Dot(OnRoad.Forward, other.OnRoad.Forward) > 0.9f && Vector2.Distance(OnRoad.Point, other.OnRoad.Point) < 54;

    // A corner of the lay-by. Its tapers run on into the lane, so that they still meet the kerb where the road has begun to bend.
    private Vector2 Across(float end, float depth) => OnRoad[
        Road.HalfWidth + Road.VergeWidth * float.Lerp(-0.6f, 1, depth), end * (BayHalfLength + 1.6f * Taper * (1 - depth))];
}
