namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The one-way lanes of a road network: one each way along every street, and one for every way through a junction.</summary>
public sealed class LaneMap
{
    private const float PointGap = 8f;

    public LaneMap(RoadNetwork network)
    {
        var ways = network.Stretches.SelectMany(Ways).ToList();
        Streets = [.. ways.Select(way => way.Lane)];
        Lanes.AddRange(Streets);
        foreach (var arriving in ways)
        {
            foreach (var leaving in ways.Where(way => way.From == arriving.To && way.Stretch != arriving.Stretch))
                Join(arriving.Lane, leaving.Lane, arriving.To);
        }
    }

    public List<Lane> Lanes { get; } = [];

    /// <summary>The lanes that lie between junctions.</summary>
    public IReadOnlyList<Lane> Streets { get; }

    /// <summary>The form that the game's lane network reads, a lane a line.</summary>
    public string ToJson(Func<Vector2, float> height) => $"[{string.Join(",\n ", Lanes.Select(lane => ToJson(lane, height)))}]\n";

    private static string ToJson(Lane lane, Func<Vector2, float> height)
    {
        var points = lane.Course.Divided(PointGap).Points.Select(point => Figures.Join(",", point.X, height(point), point.Y));
        var junction = lane.Junction is null ? "" : $"\"junction\":\"{lane.Junction}\",";
        var noTraffic = lane.NoTraffic ? "\"noTraffic\":true," : "";
        var next = string.Join(",", lane.Next.Select(successor => $"\"{successor.Name}\""));
        return $"{{\"name\":\"{lane.Name}\",{junction}{noTraffic}\"points\":[{string.Join(", ", points)}],\"next\":[{next}]}}";
    }

    private static IEnumerable<Way> Ways(Stretch stretch) => stretch.Road.IsLoop
        ? [new(new Lane(stretch.Name, stretch.Open, NoTraffic: true), stretch, stretch.From, stretch.To)]
        :
        [
            new(RightLane(stretch, stretch.Open), stretch, stretch.From, stretch.To),
            new(RightLane(stretch, stretch.Open.Reversed()), stretch, stretch.To, stretch.From),
        ];

    // A lane is named after its stretch and the point of the compass that it leads towards.
    private static Lane RightLane(Stretch stretch, Course middle)
    {
        var way = middle.End.Point - middle.Start.Point;
        var compass = MathF.Abs(way.X) > MathF.Abs(way.Y) ? (way.X > 0 ? 'E' : 'W') : (way.Y > 0 ? 'N' : 'S');
        return new Lane($"{stretch.Name}{compass}", middle.Shifted(Road.LaneWidth / 2));
    }

    private void Join(Lane from, Lane to, Junction junction)
    {
        var course = Course.Between(from.Course.End, to.Course.Start);
        if (Vector2.Dot(from.Course.End.Forward, course.At(course.Length / 2).Forward) > 0.9999f)
            course = new Course([from.Course.End.Point, to.Course.Start.Point]);
        var crossing = junction.IsMeeting ? junction.WaysName : null;
        var link = new Lane($"{from.Name}-{to.Name}", course, from.NoTraffic || to.NoTraffic, crossing);
        from.Next.Add(link);
        link.Next.Add(to);
        Lanes.Add(link);
    }

    private sealed record Way(Lane Lane, Stretch Stretch, Junction From, Junction To);
}

/// <summary>The line that vehicles follow one way. Cars give way to one another on the lanes of one <paramref name="Junction"/>.</summary>
public sealed record Lane(string Name, Course Course, bool NoTraffic = false, string? Junction = null)
{
    public List<Lane> Next { get; } = [];
}
