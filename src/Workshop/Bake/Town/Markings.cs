/*
 * Works out the painted lines as thin boxes of ground, produced lazily as the caller asks for
 * them. White covers the dashed middle of each street, the stop lines and stripes at crossroads,
 * and the bay lines in yards; yellow edges the lay-bys. Middle lines, stop lines and stripes all
 * reckon from CrossingAt, which keeps them clear of one another.
 */
namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The lines painted on the asphalt.</summary>
public static class Markings
{
    /// <summary>How far into a stretch its crossing lies.</summary>
    public const float CrossingAt = 2f;

    private const float LineHalfWidth = 0.11f;

    public static IEnumerable<Geometry> White(Layout town)
    {
        foreach (var stretch in town.Network.Streets)
        {
            var (from, to) = (Clear(town, stretch.From), stretch.Open.Length - Clear(town, stretch.To));
            foreach (var dash in Dashes(stretch.Open.Part(from, to), 9, 4))
                yield return dash;
        }
        foreach (var mouth in Mouths(town))
        {
            var hasCrossing = HasCrossing(town, mouth.Point);
            var line = hasCrossing ? CrossingAt + 3 : 0;
            // The mouth heads away from the crossroads, so negative x is the lane that drives
            // towards it. With a crossing the line starts 5 m out, beyond stripes that end at 2 +
            // 1.6 = 3.6 m; without one it starts at the mouth itself.
            yield return mouth.Box(-Road.LaneWidth + 0.4f, line, -0.2f, line + 0.45f);
            for (var stripe = -3; stripe <= 3 && hasCrossing; stripe++)
                yield return mouth.At(stripe * 1.2f, CrossingAt).Box(-0.33f, -1.6f, 0.33f, 1.6f);
        }
        foreach (var yard in town.Plots.Where(plot => plot.Use == Use.Yard))
        {
            foreach (var across in new[] { -15f, -5f, 5f, 15f })
                yield return yard.Gate.At(across, Plot.YardDepth).Box(-LineHalfWidth, -17, LineHalfWidth, -1);
        }
    }

    /// <summary>The broken line between a lay-by and its lane.</summary>
    public static IEnumerable<Geometry> Yellow(Layout town) => town.Plots.Where(plot => plot.Use != Use.Yard).SelectMany(plot =>
        Dashes(new Course([plot.OnRoad[plot.Road.HalfWidth, -22], plot.OnRoad[plot.Road.HalfWidth, 22]]), 4, 2.2f));

    /// <summary>Where each street leaves a crossroads, heading away from it.</summary>
    public static IEnumerable<Site> Mouths(Layout town) => town.Network.Junctions.Where(junction => junction.IsCrossroads)
        .SelectMany(junction => junction.Stretches.Select(stretch => junction.Leaving(stretch).At(Junction.Reach)));

    public static bool HasCrossing(Layout town, Vector2 point) => town.Plan.DistrictAt(point).Style.Footpath is not null;

    /// <summary>
    /// A negative clearance asks for a line that begins before the open course, to carry it on
    /// through a junction that is no crossroads. At a crossing the dashes keep 5 m back, level with
    /// the stop line.
    /// </summary>
    private static float Clear(Layout town, Junction junction) =>
        !junction.IsCrossroads ? -Junction.Reach : HasCrossing(town, junction.Point) ? CrossingAt + 3 : 0;

    private static IEnumerable<Geometry> Dashes(Course course, float period, float length) =>
        course.Every(period).Select(site => site.Box(-LineHalfWidth, -length / 2, LineHalfWidth, length / 2));
}
