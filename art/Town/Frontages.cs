/*
 * Furnishes the ground beside the roads, plot by plot. Dress first claims the crossing paths and
 * the asphalt of all plots, and only then fills them: yards go to Yards, the rest to LayBy. LayBy
 * ends early for a bus stop; otherwise it sets a building on a paved forecourt, and a school gets
 * a marked yard as well.
 */
using MorningRoute.Workshop.Bake.Models;
using static MorningRoute.Art.Palette;

namespace MorningRoute.Art.Town;

/// <summary>Puts up what each lay-by and yard is there for, before anything else can take its ground.</summary>
public static class Frontages
{
    public static void Dress(Layout town)
    {
        // The margin is for the nose of a long vehicle, which swings over the kerb.
        foreach (var area in town.Streets.CrossingPaths.Concat(town.Plots.Select(plot => plot.Asphalt.Grown(1.8f))))
            town.Claim(area);
        foreach (var plot in town.Plots)
        {
            if (plot.Use == Use.Yard)
                Yards.Enclose(town, plot);
            else
                LayBy(town, plot);
        }
    }

    private static void LayBy(Layout town, Plot plot)
    {
        town.Claim(plot.Gate.Box(-16, -4, 16, -0.3f));
        town.Put(plot.District is Centre ? Furniture.Lantern : Furniture.Lamp, plot.Bay.At(5.2f, -15, -90));
        // A stop has no building, so it ends here and never asks Building for one.
        if (plot.Use == Use.Stop)
        {
            town.Streets.Inlay(plot.Asphalt.Minus(town.Streets.Carriageway.Grown(0.15f)), Asphalt.Mix(Terracotta, 0.42f));
            town.Put(Furniture.Shelter, plot.Bay.At(4.9f, -9, -90));
            town.Put(Furniture.Bin, plot.Bay.At(5.2f, -12.4f));
            return;
        }
        // The half turn makes the building face back through the gate, so in the frame of this
        // site negative z leads away from the road.
        var (building, front) = (Building(plot), plot.Gate.At(0, plot.Use is Use.School or Use.Fuel ? 0.1f : 2.5f, 180));
        var forecourt = plot.Gate.Box(-building.Width / 2 - 1.5f, -0.5f, building.Width / 2 + 1.5f,
            plot.Use == Use.Rest ? 4 : building.Depth);
        town.Put(building, front);
        town.Cover(forecourt, plot.Use == Use.School ? Sand.Mix(Peach, 0.5f) : Pavement.Darker(0.06f));
        // The paving may reach into the street's corridor, but only the part outside it is
        // claimed.
        town.Claim(forecourt.Minus(town.Streets.Corridor));
        if (plot.Use == Use.School)
            SchoolYard(town, plot, front);
    }

    /// <summary>
    /// The first match wins, so the named districts must stand above the catch-all for their use:
    /// SuburbSchool gets Primary, SuburbHospital falls through to the Clinic.
    /// </summary>
    private static Prop Building(Plot plot) => (plot.Use, plot.District) switch
    {
        (Use.School, Suburb) => Schools.Primary,
        (Use.School, Centre) => Schools.Town,
        (Use.School, Harbour) => Schools.Harbour,
        (Use.School, _) => Schools.Village,
        (Use.Hospital, Centre) => Landmarks.Hospital,
        (Use.Hospital, _) => Services.Clinic,
        (Use.Diner, _) => Services.Diner,
        (Use.Post, _) => Services.Post,
        (Use.Fuel, _) => Services.Fuel,
        (Use.Rest, _) => Services.Rest,
        _ => Services.Police,
    };

    private static void SchoolYard(Layout town, Plot plot, Site front)
    {
        // Six tiles, each 1.1 wide at a step of 1.25, leave gaps of 0.15; odd ones shift by 0.5 to
        // make a zigzag.
        Paint[] chalk = [StopRed, BusYellow, Sky, GoGreen, Pink, Purple];
        for (var i = 0; i < chalk.Length; i++)
            town.Cover(front.At(-9 - i * 1.25f, -4 + i % 2 * 0.5f).Box(-0.55f, -0.55f, 0.55f, 0.55f), chalk[i].Lighter(0.2f), 0);
        town.Cover(front.Box(-2.5f, -Schools.YardDepth, 2.5f, 0), Pavement.Lighter(0.15f));
        town.Put(Furniture.Bench, front.At(13, -9));
        town.TryPut(Furniture.SchoolSign, plot.Bay.At(1.5f, -31, 180));
        // The door's landmark lies 1.5 short of the far end of the path, under the plot's name:
        // SuburbSchool gives "SuburbSchoolDoor".
        town.Landmarks.Add(($"{plot.Name}Door", front.At(0, 1.5f - Schools.YardDepth)));
    }
}
