using MorningRoute.Art;
using MorningRoute.Workshop.Bake.Models;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The town worked out from its plan: streets, lanes, plots and heights, ready for the districts to dress.</summary>
public sealed partial class Layout
{
    private readonly List<Cover> covers = [];

    public Layout(TownPlan plan)
    {
        Plan = plan;
        Network = new RoadNetwork(plan.Roads);
        Lanes = new LaneMap(Network);
        Plots = Plot.Survey(plan, Network);
        var terraces = Plots.Where(plot => plot.Use == Use.Yard).Select(yard => yard.Gate[0, Plot.YardDepth / 3]);
        Relief = new Relief(plan, [.. terraces.Where(middle => plan.HillsAt(middle) > 0)]);
        Streets = new Streets(this);
        MarkRunOff();
    }

    public TownPlan Plan { get; }

    public RoadNetwork Network { get; }

    public LaneMap Lanes { get; }

    public IReadOnlyList<Plot> Plots { get; }

    public Relief Relief { get; }

    public Streets Streets { get; }

    /// <summary>Further named poses, which the dressing adds.</summary>
    public List<(string Name, Site Site)> Landmarks { get; } = [];

    /// <summary>The land and the bridges: all that can be driven on.</summary>
    public Geometry Ground => field ??= Areas.Sum([Plan.Land, .. Plan.Bridges.Select(bridge => bridge.Deck)]);

    /// <summary>What lies on the raised ground, from the top down.</summary>
    public IReadOnlyList<Cover> Covers =>
        field ??= [.. Streets.Sides(), .. Streets.PavedVerges(), .. Enumerable.Reverse(covers), new(Ground, Palette.Grass, 1)];

    public Plot this[string name] => Plots.Single(plot => plot.Name == name);

    /// <summary>Colours a piece of ground, under all that was covered before.</summary>
    public void Underlay(Geometry area, Paint paint, float mottle) => covers.Insert(0, new Cover(area, paint, mottle));

    /// <summary>Colours a piece of ground, over what was covered before.</summary>
    public void Cover(Geometry area, Paint paint, float mottle = 0.1f) => covers.Add(new Cover(area, paint, mottle));
}
