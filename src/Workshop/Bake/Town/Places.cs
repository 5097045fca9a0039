/*
 * Writes a YAML text that gives each named pose a position and a rotation, grouped under comment
 * headings: districts first, then landmarks, lane middles and crossroads. Every pose goes through
 * Section, which takes its height and slope from the relief. The dressing adds the landmarks, so
 * it must be done before this is called.
 */
using System.Text;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>The named poses that levels are written in.</summary>
public static class Places
{
    public static string ToYaml(Layout town)
    {
        var text = new StringBuilder("# Baked from art/Town; docs/town.png shows where they are.\n");
        text.Append($"MapCentre: [0, 0]\nMapSize: {Figures.Join("", 2 * TownPlan.Extent)}\n");
        foreach (var district in town.Plan.Districts)
        {
            var start = Middle(town.Lanes.Streets.Single(lane => lane.Name == district.StartLane));
            var plots = town.Plots.Where(plot => plot.District == district).SelectMany(plot => plot.Places);
            Section(district.Name, plots.Prepend(($"{district.Name}Start", start)));
        }
        Section("Landmarks, which stand upright", town.Landmarks, upright: true);
        Section("The middle of each lane: starts and guide points", town.Lanes.Streets.Select(lane => (lane.Name, Middle(lane))));
        // A crossroads has no heading of its own, so its pose faces along +z.
        Section("Crossroads", town.Network.Junctions.Where(at => at.IsCrossroads)
            .Select(at => (at.Name, new Site(at.Point, Vector2.UnitY))));
        return text.ToString();

        void Section(string title, IEnumerable<(string Name, Site Site)> places, bool upright = false)
        {
            text.Append("\n# ").Append(title).Append('\n');
            foreach (var (name, site) in places)
            {
                // The relief gives the height of the road, and ground off the asphalt stands a
                // kerb higher.
                var height = town.Relief.At(site.Point) + (town.Streets.Asphalt.Holds(site.Point) ? 0 : Road.KerbHeight);
                var pitch = upright ? 0 : MathF.Round(town.Relief.PitchAt(site, 12), 1);
                var position = new Vector3(site.Point.X, height, site.Point.Y);
                // Rounding comes before the wrap, so that 359.96 becomes 360 and then 0, while -90
                // becomes 270.
                var rotation = new Vector3(pitch, (MathF.Round(site.Yaw, 1) + 360) % 360, 0);
                text.Append(name).Append($": {{ position: {Figures.List(position)}, rotation: {Figures.List(rotation)} }}\n");
            }
        }
    }

    public static Site Middle(Lane lane) => lane.Course.At(lane.Course.Length / 2);
}
