using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;
using static MorningRoute.Workshop.Bake.Models.Shapes;

namespace MorningRoute.Art.Vehicles;

/// <summary>A paint job: a ground colour, which is also its swatch in the garage, and what is drawn over it.</summary>
public sealed record Livery(Paint Ground, Func<LiverySheet, Shape> Pattern);
