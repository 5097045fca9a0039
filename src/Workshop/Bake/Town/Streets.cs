using MorningRoute.Art;
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The outlines of the asphalt and of the kerbs, verges and footpaths beside it.</summary>
public sealed class Streets
{
    private const float KerbWidth = 0.35f;

    private readonly Layout town;
    private readonly List<Geometry> extraAsphalt = [];
    private readonly List<Cover> inlays = [];

    public Streets(Layout town)
    {
        this.town = town;
        var ends = town.Network.Junctions.Where(at => at.Stretches.Count == 2).Select(at => Areas.Disc(at.Point, Road.LaneWidth - 0.02f));
        var bands = town.Plan.Roads.Select(road => Areas.Band(road.Middle, road.HalfWidth));
        Carriageway = Areas.Sum([.. bands, .. ends]).Filleted(Junction.KerbRadius).Tidied();
        Corridor = Carriageway.Grown(Road.VergeWidth + Road.FootpathWidth).Tidied();
        Verges = Carriageway.Grown(Road.VergeWidth).Tidied();
    }

    /// <summary>The lanes and junctions, without lay-bys and yards.</summary>
    public Geometry Carriageway { get; }

    /// <summary>Everything out to the back of the verges.</summary>
    public Geometry Verges { get; }

    /// <summary>Everything out to the back of the footpaths.</summary>
    public Geometry Corridor { get; }

    /// <summary>All that lies below the kerbs. Read it once the town is dressed, which may add parking.</summary>
    public Geometry Asphalt => field ??= Areas.Sum([Carriageway, .. town.Plots.Select(plot => plot.Asphalt), .. extraAsphalt]).Tidied();

    /// <summary>The paths that lead over the verges to the crossings.</summary>
    public IEnumerable<Geometry> CrossingPaths => Markings.Mouths(town).Where(mouth => Markings.HasCrossing(town, mouth.Point))
        .Select(mouth => mouth.At(0, Markings.CrossingAt).Box(-Road.Boundary + 1, -1.6f, Road.Boundary - 1, 1.6f));

    public void AddAsphalt(Geometry area) => extraAsphalt.Add(area);

    /// <summary>Colours a piece of the asphalt, over earlier inlays but under the white and yellow lines.</summary>
    public void Inlay(Geometry area, Paint paint, float mottle = 0.15f) => inlays.Insert(0, new Cover(area, paint, mottle));

    /// <summary>The road surface, from the top down.</summary>
    public IEnumerable<Cover> Surface() =>
    [
        new(Areas.Sum(Markings.White(town)), Palette.White.Darker(0.04f)),
        new(Areas.Sum(Markings.Yellow(town)), Palette.BusYellow),
        .. inlays,
        new(Asphalt.Minus(Carriageway.Grown(0.15f)), Palette.Asphalt.Lighter(0.1f), 0.15f),
        new(Asphalt, Palette.Asphalt, 0.15f),
    ];

    /// <summary>Kerbs and footpaths, from the top down. Dressing may cover the verges, but never these.</summary>
    public IEnumerable<Cover> Sides()
    {
        var kerbs = Asphalt.Grown(KerbWidth).Tidied();
        var footpaths = Areas.Sum([Corridor.Minus(Verges), .. CrossingPaths]);
        var platforms = Areas.Sum(town.Plots.Where(plot => plot.Use != Use.Yard).Select(plot => plot.Gate.Box(-16, -4, 16, 0)));
        foreach (var district in town.Plan.Districts)
        {
            var paved = district.Style.Footpath is null ? platforms : footpaths;
            yield return new(kerbs.Inside(district.Area), district.Style.Kerb);
            yield return new(paved.Inside(district.Area), district.Style.Footpath ?? Palette.Pavement, 0.1f);
        }
    }

    public IEnumerable<Cover> PavedVerges() => town.Plan.Districts.Where(district => district.Style.Verge is not null)
        .Select(district => new Cover(Verges.Inside(district.Area), district.Style.Verge!.Value, 0.1f));
}
