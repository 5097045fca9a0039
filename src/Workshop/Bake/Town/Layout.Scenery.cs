using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Index.Quadtree;

namespace MorningRoute.Workshop.Bake.Town;

// Putting props up. Each claims its ground, so whatever is dressed later finds room round what came first.
public sealed partial class Layout
{
    private readonly Quadtree<Geometry> claims = new();
    private readonly Random random = new(1);

    public List<Placement> Placements { get; } = [];

    private IPreparedGeometry Dry => field ??= PreparedGeometryFactory.Prepare(Plan.Land.Minus(Streets.Carriageway.Grown(0.4f)));

    private IPreparedGeometry Blocks => field ??= PreparedGeometryFactory.Prepare(Plan.Land.Minus(Streets.Corridor.Grown(-0.2f)));

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public bool Chance(float share) => random.NextSingle() < share;

    public T AnyOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Deals the choices in a shuffled order, over and over, so that neighbours differ.</summary>
    public Func<T> Deck<T>(IReadOnlyList<T> choices)
    {
        var (order, next) = (choices.OrderBy(_ => random.Next()).ToList(), 0);
        return () => order[next++ % order.Count];
    }

    public void Claim(Geometry area) => claims.Insert(area.EnvelopeInternal, area);

    /// <summary>Whether the area is unclaimed land off the road.</summary>
    public bool IsFree(Geometry area) => Dry.Contains(area) && !claims.Query(area.EnvelopeInternal).Any(area.Intersects);

    /// <summary>Whether the area is unclaimed land behind the footpaths.</summary>
    public bool IsVacant(Geometry area) => Blocks.Contains(area) && IsFree(area);

    /// <summary>Stands a prop on the ground, or at a given height, whatever is there already.</summary>
    public void Put(Prop prop, Site site, float scale = 1, float? height = null, float pitch = 0)
    {
        var placement = new Placement(prop, site, height ?? Relief.At(site.Point) + Road.KerbHeight, scale, pitch);
        Placements.Add(placement);
        if (!prop.IsFlat)
            Claim(placement.Footprint);
    }

    /// <summary>Stands a prop anywhere off the road, if there is room.</summary>
    public bool TryPut(Prop prop, Site site, float scale = 1) => PutIf(IsFree, prop, site, scale);

    /// <summary>Stands a prop behind the footpaths, if there is room.</summary>
    public bool TryBuild(Prop prop, Site site, float scale = 1) => PutIf(IsVacant, prop, site, scale);

    /// <summary>Lays lengths of fence, hedge or wall, which run along their own z, end to end wherever there is room.</summary>
    public void Run(Prop length, Course course, bool evenIfTaken = false)
    {
        var count = (int)MathF.Ceiling(course.Length / length.Depth - 0.15f);
        var sites = Enumerable.Range(0, count)
            .Select(i => (From: course.At(course.Length * i / count).Point, To: course.At(course.Length * (i + 1) / count).Point))
            .Select(leg => new Site((leg.From + leg.To) / 2, Vector2.Normalize(leg.To - leg.From)))
            .Where(site => evenIfTaken || IsFree(site.Box(-0.1f, -length.Depth / 3, 0.1f, length.Depth / 3)));
        foreach (var site in sites.ToList())
            Put(length, site, pitch: Relief.PitchAt(site, length.Depth));
    }

    /// <summary>Sows props over the vacant parts of an area, about so far apart, each turned and sized by chance.</summary>
    public void Sow(Geometry area, float spacing, params IReadOnlyList<Prop> props)
    {
        foreach (var point in Spots(area, spacing))
            TryBuild(AnyOf(props), new Site(point.X, point.Y, MathF.Round(Between(0, 360))), MathF.Round(Between(0.85f, 1.25f), 2));
    }

    /// <summary>Points spread loosely over an area, about so far apart.</summary>
    public IEnumerable<Vector2> Spots(Geometry area, float spacing)
    {
        var (box, inside) = (area.EnvelopeInternal, PreparedGeometryFactory.Prepare(area));
        for (var z = (float)box.MinY; z < box.MaxY; z += spacing)
        {
            for (var x = (float)box.MinX; x < box.MaxX; x += spacing)
            {
                var point = new Vector2(x + Between(0, spacing), z + Between(0, spacing));
                if (inside.Contains(Areas.Dot(point)))
                    yield return point;
            }
        }
    }

    private bool PutIf(Func<Geometry, bool> hasRoom, Prop prop, Site site, float scale)
    {
        var footprint = new Placement(prop, site, 0, scale).Footprint;
        var fits = hasRoom(footprint) && (prop.Solidity == Solidity.None || !IsRunOff(footprint));
        if (fits)
            Put(prop, site, scale);
        return fits;
    }
}
