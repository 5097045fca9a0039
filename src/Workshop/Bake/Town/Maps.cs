/*
 * Paints the town in layers, from a sky-coloured background up through ground covers and streets
 * to roofs, on a sheet that both maps start from. The overview then writes names, arrows and grid
 * figures on top. Both read the town's covers and placements as they stand, so the districts must
 * be dressed before either is drawn.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Workshop.Bake.Town;

/// <summary>Draws the player's minimap, and the same with every place named for level designers.</summary>
public static class Maps
{
    public static byte[] Minimap(Layout town) => Plain(town).ToPng(1536);

    public static byte[] Overview(Layout town)
    {
        var sheet = Plain(town);
        foreach (var stretch in town.Network.Stretches)
            sheet.Label(stretch.Name, stretch.Open.At(stretch.Open.Length / 2), 7.5f, Slate);
        foreach (var plot in town.Plots)
        {
            var paint = plot.Use switch { Use.Stop => Navy, Use.Yard => Bark, Use.School => Purple, _ => Berry };
            foreach (var (_, site) in plot.Places)
                sheet.Arrow(site, 4, paint);
            // The quarter turn from the gate's heading makes the name run along the road. It
            // stands 9 m behind the gate line for a yard and 4 m for other plots.
            sheet.Label(plot.Name, plot.Gate.At(0, plot.Use == Use.Yard ? 9 : 4, 90), 9, paint);
        }
        foreach (var district in town.Plan.Districts)
            sheet.Arrow(Places.Middle(town.Lanes.Streets.Single(lane => lane.Name == district.StartLane)), 7, GoGreen);
        for (var metres = -600; metres <= 600; metres += 100)
        {
            sheet.Label($"x {metres}", new Site(metres, TownPlan.Extent - 10, 90), 10, Ink);
            sheet.Label($"z {metres}", new Site(20 - TownPlan.Extent, metres, 90), 10, Ink);
        }
        return sheet.ToPng(2000);
    }

    // Low boxes of a hull are hedges and fences.
    private static IEnumerable<Geometry> Roofs(Placement building) => building.Masses.Where(box => box.Size.Y > 2.5f)
        .Select(box => box.Middle.Box(-box.Size.X / 2, -box.Size.Z / 2, box.Size.X / 2, box.Size.Z / 2));

    private static MapSheet Plain(Layout town)
    {
        var sheet = new MapSheet();
        sheet.Fill(Areas.Box(-TownPlan.Extent, -TownPlan.Extent, TownPlan.Extent, TownPlan.Extent), Art.Palette.Sky);
        // Covers are listed from the top down, so they are painted in reverse, with the grass
        // first. Pieces of 400 square metres or less are left out. The list is built when first
        // read, so ground coloured after that does not appear.
        foreach (var cover in town.Covers.Reverse().Where(cover => cover.Area.Area > 400))
            sheet.Fill(cover.Area.Inside(town.Ground), cover.Paint.Lighter(0.25f));
        sheet.Fill(town.Streets.Asphalt.Grown(1.2f), White, Slate, 1.2f);
        var buildings = town.Placements.Where(placement => placement.Prop is { Solidity: Solidity.Building, Far: not null });
        sheet.Fill(Areas.Sum(buildings.SelectMany(Roofs)), Peach.Mix(Terracotta, 0.25f), Terracotta.Darker(0.1f), 0.6f);
        return sheet;
    }
}
